namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>What leaves a smear, and of which shape.</summary>
internal enum SmearKind
{
    /// <summary>The weapon, swung.</summary>
    Arc,

    /// <summary>The near fist, swung.</summary>
    Swipe,

    /// <summary>The lead foot, swung.</summary>
    Kick,
    Thrust,
    Punch,
    OffPunch,

    /// <summary>The lead foot, straight.</summary>
    Stamp,
    Shot,
}

/// <summary>The light that a strike draws between two frames of a clip.</summary>
/// <param name="Reach">The front of its box, in pixels.</param>
/// <param name="Rise">How high the body is meanwhile, in pixels.</param>
internal sealed record Smear(SmearKind Kind, float Start, float End, float Reach, float Rise, bool ThrowsWave)
{
    public bool IsSwung => Kind is SmearKind.Arc or SmearKind.Swipe or SmearKind.Kick;
}
