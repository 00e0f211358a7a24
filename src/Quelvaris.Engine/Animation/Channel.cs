namespace Quelvaris.Engine.Animation;

/// <summary>One number of a <see cref="Pose"/>.</summary>
/// <remarks>
/// Lengths are art pixels of the normal build, with x forward and y up from the floor. Directions are degrees:
/// 0 points forward, 90 up.
/// </remarks>
public enum Channel
{
    HipsX,
    HipsY,

    /// <summary>How far the torso bends forward.</summary>
    Lean,

    /// <summary>How far the chin is raised.</summary>
    Head,

    /// <summary>From 0, with the near shoulder behind, to 1, with it thrown forward.</summary>
    Twist,

    /// <summary>The direction from the near shoulder to its hand.</summary>
    HandAngle,

    /// <summary>The hand's distance from its shoulder, in arm lengths.</summary>
    HandReach,
    Weapon,
    OffHandAngle,
    OffHandReach,
    OffWeapon,

    /// <summary>From 0, with the far hand free, to 1, with it on the weapon.</summary>
    Grip,

    /// <summary>Where along the weapon the far hand holds it, from the near hand.</summary>
    GripAt,

    /// <summary>How far the weapon is pushed forward through the hand.</summary>
    Slide,

    /// <summary>How much larger than drawn the weapon is: 0.5 adds half.</summary>
    Grow,

    /// <summary>A turn of the weapon about its own length; 180 puts the edge on the other side.</summary>
    Roll,

    /// <summary>From 0 to 1, tips the plane of the swing from upright to level.</summary>
    Flatten,
    LeadX,
    LeadY,
    LeadAngle,
    RearX,
    RearY,
    RearAngle,

    /// <summary>A step towards the opponent, which the owner may shorten.</summary>
    Travel,

    /// <summary>A move of the whole body that is never shortened.</summary>
    Shift,
    Rise,

    /// <summary>A somersault; positive is backward.</summary>
    Spin,

    /// <summary>A pirouette of all but the arms; 180 looks behind.</summary>
    Turn,

    /// <summary>Positive is taller and thinner, negative squashed.</summary>
    Stretch,

    /// <summary>Above one half, the face shows pain.</summary>
    Wince,

    /// <summary>From 0, solid, to 1, unseen.</summary>
    Vanish,
}
