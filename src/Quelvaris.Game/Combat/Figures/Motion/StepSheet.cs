using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>One entry of a clip: a stroke, what its strike sets off, and how its box differs from the stroke's own.</summary>
internal sealed class StepSheet
{
    /// <summary>Without a stroke, the event is raised at once.</summary>
    public string? Stroke { get; set; }

    /// <summary>The handler that prepares the blow. Only a step with an event opens a box.</summary>
    public string? Event { get; set; }

    /// <summary>Keeps the box shut, for a handler that fires something which hits by itself.</summary>
    public bool Harmless { get; set; }

    /// <summary>Replaces the kind that follows from the clip's name.</summary>
    public BoxKind? Kind { get; set; }

    /// <summary>How many times faster than written the wind-up is.</summary>
    public float Haste { get; set; } = 1;

    public float? Back { get; set; }

    public float? Reach { get; set; }

    public float? Top { get; set; }

    public float? Lunge { get; set; }

    /// <summary>Throws a crescent to the end of the box.</summary>
    public bool Wave { get; set; }

    /// <summary>Shown at the strike, hit or miss.</summary>
    public EffectEnum? Effect { get; set; }

    /// <summary>Moves the effect to the opponent, as far as the box reaches.</summary>
    public bool Aimed { get; set; }

    /// <summary>The address of a sound that starts at the strike, for a skill whose handlers play none of its own.</summary>
    public string? Sound { get; set; }

    /// <summary>Shown when the box hits.</summary>
    public EffectEnum? HitEffect { get; set; }

    public PosAppear PosAppear { get; set; }
}
