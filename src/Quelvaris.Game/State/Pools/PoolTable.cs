using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.State.Pools;

/// <summary>The pool set-up: the effects shared by all matches, and a row for every effect, in order.</summary>
internal sealed class PoolTable
{
    public List<EffectEnum> listEffectForAll = [];
    public List<ObjectPool> items = [];

    public static PoolTable Of(ContentFolder content) => content.Shared("data/pools.json", GameContent.Kinds.PoolTable);

    public ObjectPool RowOf(EffectEnum tag) => items[(int)tag];
}
