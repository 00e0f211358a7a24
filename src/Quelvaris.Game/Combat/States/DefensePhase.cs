namespace Quelvaris.Game.Combat.States;

/// <summary>The values of the "Defense" parameter.</summary>
internal enum DefensePhase
{
    Requested = 0,
    Blocking = 1,
    Released = 2,
}
