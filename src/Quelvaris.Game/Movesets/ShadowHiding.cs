namespace Quelvaris.Game.Movesets;

/// <summary>How long into each ground attack the drop shadow goes, in seconds; null where it stays.</summary>
internal readonly record struct ShadowHiding(float? Neutral = null, float? UpDown = null, float? Side = null);
