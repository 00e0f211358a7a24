using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>One entry of a clip: a stroke, what its strike sets off, and how its box differs from the stroke's own.</summary>
internal sealed class StepSheet
{
    /// <summary>Without a stroke, the event is raised at once.</summary>
    public string? Stroke { get; init; }

    /// <summary>The handler that prepares the blow. Only a step with an event opens a box.</summary>
    public string? Event { get; init; }

    /// <summary>Keeps the box shut, for a handler that fires something which hits by itself.</summary>
    public bool Harmless { get; init; }

    /// <summary>Replaces the kind that follows from the clip's name.</summary>
    public BoxKind? Kind { get; init; }

    /// <summary>How many times faster than written the wind-up is.</summary>
    public float Haste { get; init; } = 1;

    public float? Back { get; init; }

    public float? Reach { get; init; }

    public float? Top { get; init; }

    public float? Lunge { get; init; }

    /// <summary>Throws a crescent to the end of the box.</summary>
    public bool Wave { get; init; }

    /// <summary>Shown at the strike, hit or miss.</summary>
    public EffectEnum? Effect { get; init; }

    /// <summary>Moves the effect to the opponent, as far as the box reaches.</summary>
    public bool Aimed { get; init; }

    /// <summary>The address of a sound that starts at the strike, for a skill whose handlers play none of its own.</summary>
    public string? Sound { get; init; }

    /// <summary>Shown when the box hits.</summary>
    public EffectEnum? HitEffect { get; init; }

    public PosAppear PosAppear { get; init; }
}
