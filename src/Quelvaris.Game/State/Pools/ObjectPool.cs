namespace Quelvaris.Game.State.Pools;

/// <summary>One row of the pool set-up: how many instances of an effect are built, and whether more may follow.</summary>
internal sealed class ObjectPool
{
    public EffectEnum tag;
    public int amountToPool;

    /// <summary>The address of the effect's recipe.</summary>
    public string objectToPool = "";

    public bool shouldExpand;
}
