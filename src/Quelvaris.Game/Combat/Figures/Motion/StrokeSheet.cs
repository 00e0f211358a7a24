using System.Text.Json;
using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>One movement, such as a cut or a fall. Its first key builds on the stance, each later one on the last.</summary>
/// <remarks>The sides of its box are in units from the root.</remarks>
internal sealed class StrokeSheet
{
    public KeySheet[] Keys { get; set; } = [];

    /// <summary>The stroke that follows when this one ends a clip.</summary>
    public string? Recovery { get; set; }

    public float Back { get; set; } = -0.2f;

    public float Reach { get; set; } = 3;

    public float Bottom { get; set; } = -0.9f;

    public float Top { get; set; } = 1.9f;

    /// <summary>For how many frames the box stays open.</summary>
    public float Active { get; set; } = 4;

    /// <summary>Which share of the gap between weapon and reach the body closes by lunging.</summary>
    public float Lunge { get; set; } = 1;

    /// <summary>
    /// Frames by which channels, written as in a pose, trail the rest of the body in a clip that plays this stroke,
    /// such as a head that snaps back after the blow has moved the chest.
    /// </summary>
    public Dictionary<string, JsonElement> Lag { get; set; } = [];
}

/// <summary>A pose of a stroke, and the way into it.</summary>
internal sealed class KeySheet : PoseSheet
{
    /// <summary>How long the way takes.</summary>
    public float Frames { get; set; }

    public Pacing Pacing { get; set; }

    /// <summary>Whether the way is the blow itself, which starts with the step's event and opens its box.</summary>
    public bool Strike { get; set; }

    public SmearKind? Smear { get; set; }

    /// <summary>Raised as the way starts.</summary>
    public string? Event { get; set; }
}
