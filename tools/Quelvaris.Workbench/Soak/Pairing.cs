using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Soak;

/// <summary>One match of a soak: who fights whom in which mode, at what difficulty, and whether the bot plays wildly.</summary>
internal sealed record Pairing(FightMode Mode, CharacterID Player, CharacterID Opponent, ModeNpc Difficulty, int Seed)
{
    public bool IsWild { get; init; }

    /// <summary>The story level whose foe the opponent is.</summary>
    public int Level => Opponent - CharacterKinds.FirstFoe;
}
