using Quelvaris.Engine.Storage;

namespace Quelvaris.Tests.Fixtures;

/// <summary>The disk, with a list of what the store did to it and a way to make any operation fail.</summary>
internal sealed class WatchedFiles : IStoreFiles
{
    private readonly List<string> calls = [];

    /// <summary>Each call, as its operation and the name of the file or folder, such as "Replace preferences.json.tmp".</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>The calls that fail as a file that the user may not read fails.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    public bool Exists(string path) => Watch(nameof(Exists), path, () => File.Exists(path));

    public string ReadAllText(string path) => Watch(nameof(ReadAllText), path, () => File.ReadAllText(path));

    public void Write(string path, Action<Stream> write) => Watch(nameof(Write), path, () => DiskFiles.Instance.Write(path, write));

    public void Replace(string source, string destination, string backup) =>
        Watch(nameof(Replace), source, () => File.Replace(source, destination, backup));

    public void Move(string source, string destination) =>
        Watch(nameof(Move), source, () => File.Move(source, destination, overwrite: true));

    public void SyncFolder(string folder) => Watch(nameof(SyncFolder), folder, () => DiskFiles.Instance.SyncFolder(folder));

    private void Watch(string operation, string path, Action act) => Watch(operation, path, () =>
    {
        act();
        return true;
    });

    private T Watch<T>(string operation, string path, Func<T> act)
    {
        string call = $"{operation} {Path.GetFileName(path)}";
        calls.Add(call);
        return Refuses(call) ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : act();
    }
}
