using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>Slides or pops its children in whenever it, or the group around it, appears. Only their drawing moves.</summary>
internal sealed class Entrance(Vector2 fromOffset, float fromScale, float delay) : Node
{
    private const float Seconds = 0.25f;

    private double shownAt;

    public static Entrance Pop(float delay = 0) => new(default, 0.8f, delay);

    public static Entrance Slide(float fromX, float fromY, float delay = 0) => new(new Vector2(fromX, fromY), 1, delay);

    protected override void OnShow() => shownAt = Clock.RealTime;

    protected override void DrawChildren(Canvas canvas)
    {
        double start = Math.Max(shownAt, FindAncestor<Group>()?.AppearedAt ?? shownAt);
        float progress = Math.Clamp((float)(Clock.RealTime - start - delay) / Seconds, 0, 1);
        if (progress == 0)
            return;
        float eased = Ease.OutBack.At(progress);
        var motion = Matrix3x2.CreateScale(float.Lerp(fromScale, 1, eased));
        // Whole pixels, so that a sliding text keeps the letters that it has at rest instead of painting more as it goes.
        motion.Translation = Vector2.Round(fromOffset * (1 - eased));
        canvas.Push(motion, MathF.Min(1, progress * 2.5f));
        base.DrawChildren(canvas);
        canvas.Pop();
    }
}
