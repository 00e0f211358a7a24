namespace Quelvaris.Game.State.Pools;

/// <summary>The pool set-up: the effects shared by all matches, and a row for every effect, in order.</summary>
internal sealed class PoolTable
{
    public List<EffectEnum> listEffectForAll = [];
    public List<ObjectPool> items = [];
}
