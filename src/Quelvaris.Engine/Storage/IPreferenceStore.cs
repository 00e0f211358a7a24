namespace Quelvaris.Engine.Storage;

/// <summary>Integers and texts kept under keys from one run to the next.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    /// <summary>Commits every write so far. A commit that fails loses nothing, and the next one tries again.</summary>
    void Flush();

    /// <summary>Whether the last commit failed, so that writes wait for a flush that succeeds.</summary>
    bool HasFailed { get; }

    /// <summary>The text that the backup held under a key when the store was opened.</summary>
    string? GetBackupString(string key);

    /// <summary>Reports that the text under a key cannot be used, and keeps it where it can be recovered by hand.</summary>
    void SetAside(string key, string reason);
}
