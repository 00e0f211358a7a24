using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>The tags by which boxes and skill objects tell what they have touched.</summary>
internal static class ObjTag
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>The floor and the walls, which stop a grab's rush.</summary>
    public const string Ground = "Ground";

    /// <summary>What absorbs projectiles.</summary>
    public const string DestroySkill = "DestroySkill";

    public static string OpponentOf(BaseController fighter) => fighter.isPlayer ? Enemy : Player;
}
