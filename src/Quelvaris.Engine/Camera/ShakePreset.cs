namespace Quelvaris.Engine.Camera;

/// <summary>A tremor that dies away: its widest swing as a share of the view's height, its swings a second, its length.</summary>
public sealed record ShakePreset(Vector2 Strength, float Frequency, float Seconds)
{
    /// <summary>The two axes swing out of step, so that the view never just slides along a line.</summary>
    private const float VerticalPace = 1.37f;

    internal Vector2 OffsetAt(float elapsed)
    {
        float remaining = MathF.Max(1 - (elapsed / Seconds), 0);
        float angle = MathF.Tau * Frequency * elapsed;
        return Strength * new Vector2(MathF.Cos(angle), -MathF.Cos(angle * VerticalPace)) * remaining * remaining;
    }
}
