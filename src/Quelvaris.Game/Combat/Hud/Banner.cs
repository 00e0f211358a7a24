using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>A word that is slammed onto the screen and leaves again, posed from the seconds since it began.</summary>
internal abstract class Banner : Node, IFrameStep
{
    private const float JoltSeconds = 0.3f;

    private readonly float seconds;
    private float elapsed;

    protected Banner(float seconds)
    {
        this.seconds = seconds;
        (IsShown, TakesInput) = (false, false);
    }

    public void Play()
    {
        elapsed = 0;
        Show();
        Pose();
    }

    public void Step()
    {
        elapsed += Clock.Delta;
        Pose();
        IsShown = elapsed < seconds;
    }

    protected abstract void Pose();

    /// <summary>How far, from 0 to 1, a movement has come that starts at a time and lasts a while.</summary>
    protected float Phase(float start, float length, Ease ease = Ease.Linear) =>
        ease.At(Math.Clamp((elapsed - start) / length, 0, 1));

    /// <summary>Drops a node from in front of the screen, so that it lands at a time.</summary>
    protected void Slam(Node node, float landing)
    {
        const float FallSeconds = 0.13f;
        float fall = Phase(landing - FallSeconds, FallSeconds, Ease.InQuad);
        float rebound = float.SinPi(Phase(landing, 0.18f));
        node.Opacity = MathF.Min(1, 2 * fall);
        node.Scale = new Vector2(float.Lerp(2.6f, 1, fall) - (0.1f * rebound) + (0.08f * Phase(landing, seconds)));
    }

    /// <summary>The dying shudder that follows an impact at a time.</summary>
    protected Vector2 Jolt(float impact, float pixels) => elapsed < impact
        ? Vector2.Zero
        : new Vector2(MathF.Sin(elapsed * 90), MathF.Cos(elapsed * 71)) * pixels * (1 - Phase(impact, JoltSeconds));
}
