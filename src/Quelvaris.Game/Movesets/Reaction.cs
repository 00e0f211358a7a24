namespace Quelvaris.Game.Movesets;

/// <summary>How the victim of a blow reels: for how long, and whether it is knocked flying.</summary>
internal readonly record struct Reaction(float Seconds, bool Flies);
