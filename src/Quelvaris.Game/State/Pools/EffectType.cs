namespace Quelvaris.Game.State.Pools;

/// <summary>How long a pool lives: for the whole run, or for one fighter's match.</summary>
internal enum EffectType
{
    ForAll,
    ForCharacter,
}
