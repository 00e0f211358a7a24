namespace Quelvaris.Game.Combat.States;

/// <summary>The values of the "Dead" and "Win" parameters.</summary>
internal enum EndingPhase
{
    None = 0,
    Requested = 1,
    Playing = 2,
}
