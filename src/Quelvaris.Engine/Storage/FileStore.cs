namespace Quelvaris.Engine.Storage;

/// <summary>The preference store on disk: a kill at any moment, or a full disk, leaves the last save whole.</summary>
public sealed class FileStore : PreferenceStore, IDisposable
{
    private const string FileName = "preferences.json";

    private readonly string path;
    private readonly TextWriter warnings;
    private readonly IStoreFiles files;
    private readonly FileStream folderLock;

    /// <summary>Whether the file on disk is good enough to become the backup at the next commit.</summary>
    private bool isFileSound;
    private bool isFailing;
    private bool isBackupRefused;
    private Dictionary<string, object>? backup;

    /// <summary>Opens the save in a folder, which no other store can use until this one is disposed.</summary>
    /// <param name="files">The disk, unless a test puts another layer in its place.</param>
    /// <exception cref="StoreUnavailableException">The folder is unusable or in use.</exception>
    public FileStore(string folder, TextWriter warnings, IStoreFiles? files = null)
    {
        path = Path.Combine(folder, FileName);
        this.warnings = warnings;
        this.files = files ?? DiskFiles.Instance;
        folderLock = Lock(folder);
        try
        {
            ReadSave();
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            folderLock.Dispose();
            throw new StoreUnavailableException($"The save in {folder} cannot be read: {error.Message}", error);
        }
    }

    private string BackupPath => path + ".bak";

    /// <summary>Read at the first need, so that a backup which cannot be read costs nothing while the save is good.</summary>
    protected override IReadOnlyDictionary<string, object> Backup => backup ??= ReadBackup();

    public override void SetAside(string key, string reason)
    {
        isFileSound = false;
        string kept = Values.TryGetValue(key, out object? value) ? Keep(key, $"{value}") : "";
        warnings.WriteLine($"The saved record \"{key}\" cannot be used: {reason} {kept}".TrimEnd());
    }

    public void Dispose()
    {
        Flush();
        folderLock.Dispose();
    }

    protected override bool TryCommit()
    {
        try
        {
            Commit();
            isFailing = false;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            if (!isFailing)
                warnings.WriteLine($"Progress cannot be saved for now: {error.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            string lockPath = Path.Combine(Directory.CreateDirectory(folder).FullName, "preferences.lock");
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (FileErrors.Covers(error) || error is ArgumentException)
        {
            string problem = FileErrors.IsInUse(error)
                ? "is in use by another copy of the game."
                : $"cannot be used: {error.Message}";
            throw new StoreUnavailableException($"The data folder {folder} {problem}", error);
        }
    }

    private void Commit()
    {
        string temporary = path + ".tmp";
        files.Write(temporary, file => PreferenceFile.Write(file, Values));

        if (isFileSound && files.Exists(path))
            ReplaceKeepingBackup(temporary);
        else
            files.Move(temporary, path);
        isFileSound = true;

        // Until the folder itself is on the disk, a power cut can still undo the rename.
        files.SyncFolder(Path.GetDirectoryName(path) ?? ".");
    }

    private void ReplaceKeepingBackup(string temporary)
    {
        // The backup that the store was opened with is still asked for after this commit replaces it on disk.
        _ = Backup;
        try
        {
            files.Replace(temporary, path, BackupPath);
            isBackupRefused = false;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            files.Move(temporary, path);
            if (!isBackupRefused)
                warnings.WriteLine($"Progress is saved without a backup, which cannot be kept in {BackupPath}: {error.Message}");
            isBackupRefused = true;
        }
    }

    private Dictionary<string, object> ReadBackup()
    {
        Dictionary<string, object> values = [];
        try
        {
            if (files.Exists(BackupPath))
                PreferenceFile.Read(files.ReadAllText(BackupPath), values);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            warnings.WriteLine($"The backup {BackupPath} cannot be read, and the game goes on without it: {error.Message}");
        }

        return values;
    }

    private void ReadSave()
    {
        if (files.Exists(path))
        {
            string text = files.ReadAllText(path);
            isFileSound = PreferenceFile.Read(text, Values);
            if (isFileSound)
                return;
            warnings.WriteLine($"{path} is damaged; what it lacks comes from the backup. {Keep("preferences", text)}");
        }
        else if (Backup.Count > 0)
        {
            warnings.WriteLine($"{path} is missing; the backup takes its place.");
        }

        foreach ((string key, object value) in Backup.Where(entry => !HasKey(entry.Key)))
            Set(key, value);
    }

    /// <summary>Writes damaged text to a new file beside the save, and returns a sentence that says where.</summary>
    private string Keep(string name, string text)
    {
        string keptPath = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(Path.GetDirectoryName(path) ?? "", $"damaged-{name}-{number}.txt"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.WriteAllText(keptPath, text);
            return $"Its text is kept in {keptPath}.";
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return $"Its text could not be kept: {error.Message}";
        }
    }
}
