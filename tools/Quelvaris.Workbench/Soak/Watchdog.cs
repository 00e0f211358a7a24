using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Workbench.Soak;

/// <summary>Watches one fighter for what must never be: a place outside the arena, or controls that stay locked.</summary>
internal sealed class Watchdog(BaseController fighter)
{
    /// <summary>Longer than any skill followed by any hit reaction.</summary>
    private const double LongestLockSeconds = 6;

    private const float Tolerance = 0.01f;

    private double lastSignOfLife = fighter.Clock.Time;
    private float health;
    private string clip = "";

    /// <summary>Says what is wrong with the fighter in this frame, if anything is.</summary>
    public string? Check()
    {
        if (!(Vector2.Distance(fighter.Position, Arena.Confine(fighter.Position)) < Tolerance))
            return $"{fighter} is outside the arena at {fighter.Position}";

        bool isFree =
            fighter is { isCanMove: true, isCanAttack: true, isUsingSkill: false, isFreezeControl: false, isHitting: false };
        bool isAtRest = fighter.isDead || fighter.isWinGame || fighter.isDefending;
        bool hasAttacked = fighter.skeletonPlayer.ClipName != clip && fighter.Order > 0;
        if (isFree || isAtRest || fighter.currentHealth != health || hasAttacked)
            lastSignOfLife = fighter.Clock.Time;

        (health, clip) = (fighter.currentHealth, fighter.skeletonPlayer.ClipName);
        return fighter.Clock.Time - lastSignOfLife > LongestLockSeconds ? $"{fighter} stays locked in '{clip}'" : null;
    }
}
