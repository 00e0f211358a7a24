namespace Quelvaris.Engine.Storage;

/// <summary>The file operations of the store on disk, so that a layer which fails or watches can stand in for the disk.</summary>
public interface IStoreFiles
{
    bool Exists(string path);

    string ReadAllText(string path);

    /// <summary>Writes a file anew, and syncs it to the disk.</summary>
    void Write(string path, Action<Stream> write);

    /// <summary>Puts the source in the destination's place, and the destination in the backup's.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Puts the source in the destination's place, over whatever was there.</summary>
    void Move(string source, string destination);

    /// <summary>Makes the folder's entries, and so a rename in it, last through a power cut, where the system allows it.</summary>
    void SyncFolder(string folder);
}
