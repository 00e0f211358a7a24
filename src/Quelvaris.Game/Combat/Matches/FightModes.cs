using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>What a mode means for its matches.</summary>
internal static class FightModes
{
    /// <summary>Whether the match is fought in earnest, against the clock.</summary>
    public static bool IsTimed(this FightMode mode) => mode is FightMode.StoryMode or FightMode.VesusMode or FightMode.Tournament;
}
