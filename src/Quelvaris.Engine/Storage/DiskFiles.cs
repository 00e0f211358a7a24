/*
 * Passes the store's file operations to the framework and holds no state, so stores can share one
 * instance.
 */
namespace Quelvaris.Engine.Storage;

/// <summary>The store's file operations on the real disk.</summary>
public sealed class DiskFiles : IStoreFiles
{
    public static DiskFiles Instance { get; } = new();

    public bool Exists(string path) => File.Exists(path);

    public string ReadAllText(string path) => File.ReadAllText(path);

    public void Write(string path, Action<Stream> write)
    {
        using FileStream file = File.Create(path);
        write(file);
        // Must precede the commit's rename, or a power cut could leave the save's name on
        // unwritten data.
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Throws if the destination is missing, so FileStore checks Exists first.
    /// </summary>
    public void Replace(string source, string destination, string backup) => File.Replace(source, destination, backup);

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void SyncFolder(string folder) => FolderSync.Sync(folder);
}
