using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Engine.Camera;

/// <summary>Keeps its targets in sight with the floor low on the screen, and writes the world's viewpoint.</summary>
public sealed class FollowCamera(CameraSettings settings, float floor) : Node, ICameraStep
{
    private const float Aspect = Screen.Width / Screen.Height;

    private readonly List<(Node Node, float Weight)> targets = [];
    private float centreX;
    private float height = settings.MinHeight;
    private float lastTop;
    private float panRate;
    private float zoomRate;
    private bool isFramed;
    private ShakePreset? shake;
    private float shakeElapsed;

    public CinematicFocus Cinematic { get; } = new();

    /// <summary>Follows a node as well; a heavier target stays nearer the middle. The next frame cuts to the new view.</summary>
    public void AddTarget(Node target, float weight)
    {
        targets.Add((target, weight));
        isFramed = false;
    }

    /// <summary>Plays a preset of the settings, in real time, in place of any shake under way.</summary>
    public void Shake(string preset) => (shake, shakeElapsed) = (settings.Shakes[preset], 0);

    public void CameraStep()
    {
        if (targets.Count > 0)
            Follow();

        Cinematic.Advance(Clock.FrameSeconds);
        float shownHeight = MathF.Min(float.Lerp(height, height / Cinematic.Zoom, Cinematic.Weight), settings.MaxHeight);
        var resting = new Vector2(centreX, floor + (shownHeight * (0.5f - settings.FloorShare)));

        // A focus may lift the view off the floor, but never sinks it any lower.
        Vector2 focus = Cinematic.Point with { Y = MathF.Max(Cinematic.Point.Y, resting.Y) };
        var centre = Vector2.Lerp(resting, focus, Cinematic.Weight);

        Vector2 tremor = (shake?.OffsetAt(shakeElapsed) ?? Vector2.Zero) * shownHeight;
        shakeElapsed += Clock.FrameSeconds;

        World.Viewpoint.HalfHeight = shownHeight / 2;
        centre.X = Confine(Confine(centre.X, shownHeight) + tremor.X, shownHeight);
        World.Viewpoint.Centre = centre with { Y = centre.Y + tremor.Y };
    }

    private void Follow()
    {
        float weights = 0, weightedX = 0, left = float.MaxValue, right = float.MinValue, top = floor;
        foreach ((Node node, float weight) in targets)
        {
            Vector2 place = node.GlobalPosition;
            weights += weight;
            weightedX += place.X * weight;
            left = MathF.Min(left, place.X - settings.Margin.X);
            right = MathF.Max(right, place.X + settings.Margin.X);
            top = MathF.Max(top, place.Y + settings.Margin.Y);
        }

        float rise = isFramed ? MathF.Max(top - lastTop, 0) * settings.RiseLeadTime / Clock.FrameSeconds : 0;
        lastTop = top;

        float needed = MathF.Max((right - left) / Aspect, (top + rise - floor) / (1 - settings.FloorShare));
        float wantedHeight = Math.Clamp(needed, settings.MinHeight, settings.MaxHeight);

        // The weights only decide where the slack goes: they never push a target out of sight.
        float slack = MathF.Max((wantedHeight * Aspect) - (right - left), 0) / 2;
        float middle = (left + right) / 2;
        float wantedX = Confine(Math.Clamp(weightedX / weights, middle - slack, middle + slack), wantedHeight);
        if (!isFramed)
            (centreX, height, isFramed) = (wantedX, wantedHeight, true);

        float zoomTime = wantedHeight > height ? settings.WidenTime : settings.NarrowTime;
        height = Smoothing.Damp(height, wantedHeight, ref zoomRate, zoomTime, Clock.Delta);
        centreX = Smoothing.Damp(centreX, wantedX, ref panRate, settings.PanTime, Clock.Delta);
    }

    private float Confine(float x, float viewHeight)
    {
        float limit = MathF.Max(settings.SideLimit - (viewHeight * Aspect / 2), 0);
        return Math.Clamp(x, -limit, limit);
    }
}
