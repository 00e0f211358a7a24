using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>What a box does to the opponent that it touches.</summary>
internal enum BoxKind
{
    Attack,
    Skill1,
    Skill2,
    Grab,
}

/// <summary>An area that a clip makes dangerous for some frames, in units from the root of a fighter who faces right.</summary>
/// <param name="Effect">Shown when the box hits, at the place that <paramref name="PosAppear"/> names.</param>
internal sealed record StrikeBox(BoxKind Kind, Vector2 Center, Vector2 Size, EffectEnum? Effect, PosAppear PosAppear);
