using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>One movement, such as a cut or a fall. Its first key builds on the stance, each later one on the last.</summary>
/// <remarks>The sides of its box are in units from the root.</remarks>
internal sealed class StrokeSheet
{
    public KeySheet[] Keys { get; init; } = [];

    /// <summary>The stroke that follows when this one ends a clip.</summary>
    public string? Recovery { get; init; }

    public float Back { get; init; } = -0.2f;

    public float Reach { get; init; } = 3;

    public float Bottom { get; init; } = -0.9f;

    public float Top { get; init; } = 1.9f;

    /// <summary>For how many frames the box stays open.</summary>
    public float Active { get; init; } = 4;

    /// <summary>Which share of the gap between weapon and reach the body closes by lunging.</summary>
    public float Lunge { get; init; } = 1;
}

/// <summary>A pose of a stroke, and the way into it.</summary>
internal sealed class KeySheet : PoseSheet
{
    /// <summary>How long the way takes.</summary>
    public float Frames { get; init; }

    public Pacing Pacing { get; init; }

    /// <summary>Whether the way is the blow itself, which starts with the step's event and opens its box.</summary>
    public bool Strike { get; init; }

    public SmearKind? Smear { get; init; }

    /// <summary>Raised as the way starts.</summary>
    public string? Event { get; init; }
}
