using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>A living fighter on a menu. One of ordinary size fills the widget's height and stands on its lower edge.</summary>
internal sealed class FigureView : Widget, IAnimationStep
{
    private const float UnitsTall = 2.5f;
    private const float Aspect = 0.7f;

    private Figure figure;

    public FigureView(string look, float height)
        : base(height * Aspect, height)
    {
        figure = Add(Dressed(look));
    }

    /// <summary>An address such as "fighters/ruto" or "foes/100".</summary>
    public string Look
    {
        get => figure.Name;
        set
        {
            if (value == Look)
                return;
            Figure former = figure;
            figure = Add(Dressed(value));
            figure.Facing = former.Facing;
            figure.Tint = former.Tint;
            former.Destroy();
        }
    }

    /// <summary>+1 for right, −1 for left.</summary>
    public int Facing
    {
        get => figure.Facing;
        set => figure.Facing = value;
    }

    /// <summary>Multiplies the colours; black leaves a silhouette.</summary>
    public Rgba Tint
    {
        get => figure.Tint;
        set => figure.Tint = value;
    }

    /// <summary>Plays a clip, after which the fighter idles again unless it loops.</summary>
    public void Play(string clip, bool loop = false) => figure.Play(clip, loop);

    public void AnimationStep()
    {
        if (figure.IsFinished)
            figure.Play(ClipNames.Idle, loop: true);
        figure.Advance(Clock.FrameSeconds);
    }

    private Figure Dressed(string look)
    {
        float pixelsPerUnit = Size.Y / UnitsTall;
        string name = Path.GetFileName(look);
        string? moves = MoveBook.Exists(World.Content, name) ? name : null;
        return new Figure(look, moves, detail: MathF.Ceiling(2 * pixelsPerUnit / Figure.PixelsPerUnit) / 2)
        {
            Name = look,
            Scale = new Vector2(pixelsPerUnit, -pixelsPerUnit),
            Position = new Vector2(0, Size.Y / 2 - Figure.RootHeight * pixelsPerUnit),
        };
    }
}
