namespace Quelvaris.Game.Combat.Opponents;

/// <summary>What the computer opponent intends to do, as a movement or as an action.</summary>
internal enum NPCState
{
    None = -1,
    Thinking = 0,
    MoveFollow = 1,
    MoveFarAway = 2,
    Attack = 3,
    Jump = 4,
    Skill1 = 5,
    Skill2 = 6,
    Def = 7,
    Dash = 8,
}
