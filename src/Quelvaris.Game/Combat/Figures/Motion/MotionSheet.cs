namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>A file of clips/. A moves file is laid over its weapon family's, and that over the common one.</summary>
internal sealed class MotionSheet
{
    /// <summary>The moves file that this one varies.</summary>
    public string? Like { get; set; }

    /// <summary>The distance to the opponent, in units, from which a strike needs no lunge.</summary>
    public float? StandOff { get; set; }

    public Vector2? Anchor1 { get; set; }

    public Vector2? Anchor2 { get; set; }

    public Dictionary<string, PoseSheet> Poses { get; set; } = [];

    public Dictionary<string, StrokeSheet> Strokes { get; set; } = [];

    public Dictionary<string, StepSheet[]> Clips { get; set; } = [];
}
