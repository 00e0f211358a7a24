namespace Quelvaris.Engine.Storage;

/// <summary>The values of a preference store, held in memory; a subclass decides where a flush commits them.</summary>
public abstract class PreferenceStore : IPreferenceStore
{
    private bool hasUnsavedWrites;

    /// <summary>Each value is an <see cref="int"/> or a <see cref="string"/>.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    protected virtual IReadOnlyDictionary<string, object> Backup { get; } = new Dictionary<string, object>();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public bool HasFailed { get; private set; }

    public void Flush()
    {
        if (hasUnsavedWrites)
            hasUnsavedWrites = HasFailed = !TryCommit();
    }

    public string? GetBackupString(string key) => Backup.GetValueOrDefault(key) as string;

    public abstract void SetAside(string key, string reason);

    protected abstract bool TryCommit();

    protected void Set(string key, object value)
    {
        hasUnsavedWrites |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
