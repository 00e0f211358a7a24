using Quelvaris.Engine.Storage;

namespace Quelvaris.Workbench.Stress.Taps;

/// <summary>A store in memory that can tell what a power cut would have left, and takes a refused record for a fault.</summary>
internal sealed class FragileStore : PreferenceStore
{
    /// <summary>One click may save several records in a row, and the cut can fall between any two.</summary>
    private const int CommitsKept = 4;

    private readonly List<Dictionary<string, object>> commits = [];

    public override void SetAside(string key, string reason) =>
        throw new BrokenPromiseException($"The game refuses its own record \"{key}\": {reason}");

    /// <summary>A new store with one of the last commits.</summary>
    public FragileStore AfterPowerCut(Random random) => Holding(commits[random.Next(commits.Count)]);

    /// <summary>A new store with the last commit, which is all that a kill leaves.</summary>
    public FragileStore AfterKill() => Holding(commits[^1]);

    private static FragileStore Holding(Dictionary<string, object> commit)
    {
        var survivor = new FragileStore();
        foreach ((string key, object value) in commit)
            survivor.Set(key, value);
        survivor.Flush();
        return survivor;
    }

    protected override bool TryCommit()
    {
        commits.Add(new Dictionary<string, object>(Values));
        if (commits.Count > CommitsKept)
            commits.RemoveAt(0);
        return true;
    }
}
