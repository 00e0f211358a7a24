using Quelvaris.Game.State;
using Quelvaris.Workbench.Bots;

namespace Quelvaris.Workbench.Soak;

/// <summary>One match of a soak: who fights whom in which mode, at what difficulty, and how the bot plays.</summary>
internal sealed record Pairing(FightMode Mode, CharacterID Player, CharacterID Opponent, ModeNpc Difficulty, int Seed)
{
    public bool IsWild { get; init; }

    /// <summary>Who plays the player's side when the bot is not wild.</summary>
    public BotKind Bot { get; init; }

    /// <summary>The story level whose foe the opponent is.</summary>
    public int Level => Opponent - CharacterKinds.FirstFoe;
}
