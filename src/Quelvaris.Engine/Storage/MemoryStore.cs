namespace Quelvaris.Engine.Storage;

/// <summary>A preference store that touches no disk, for tests and throw-away games.</summary>
public sealed class MemoryStore : PreferenceStore
{
    private readonly List<string> keysSetAside = [];

    /// <summary>How many flushes had something to commit.</summary>
    public int Commits { get; private set; }

    public IReadOnlyList<string> KeysSetAside => keysSetAside;

    /// <summary>Makes each commit fail, as on a full disk.</summary>
    public bool IsFull { get; set; }

    public override void SetAside(string key, string reason) => keysSetAside.Add(key);

    protected override bool TryCommit()
    {
        if (IsFull)
            return false;
        Commits++;
        return true;
    }
}
