using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>A living fighter on a menu. One of ordinary size fills the widget's height and stands on its lower edge.</summary>
internal sealed class FigureView : Widget, IAnimationStep
{
    private const float UnitsTall = 2.5f;
    private const float Aspect = 0.7f;

    private readonly Rect? room;
    private readonly string[] clips;
    private Figure figure;

    /// <param name="room">Where it must stay, measured from its feet: one that is too large steps aside, then shrinks.</param>
    /// <param name="clips">What it will play in that room besides idling.</param>
    public FigureView(string look, float height, Rect? room = null, params string[] clips)
        : base(height * Aspect, height)
    {
        this.room = room;
        this.clips = [ClipNames.Idle, .. clips];
        figure = Add(Dressed(look));
        Fit();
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
            Fit();
        }
    }

    /// <summary>+1 for right, −1 for left.</summary>
    public int Facing
    {
        get => figure.Facing;
        set
        {
            figure.Facing = value;
            Fit();
        }
    }

    /// <summary>How far to the right the fighter has stepped to stay in its room.</summary>
    public float Sidestep => figure.Position.X;

    /// <summary>Multiplies the colours; black leaves a silhouette.</summary>
    public Rgba Tint
    {
        get => figure.Tint;
        set => figure.Tint = value;
    }

    private float PixelsPerUnit => Size.Y / UnitsTall;

    /// <summary>
    /// Reads these looks and their moves on a spare core, so that showing one later does not hold up its frame. A look that
    /// cannot be read fails again, and is reported, when it is shown.
    /// </summary>
    public static Task ReadAhead(ContentFolder content, IEnumerable<string> looks)
    {
        string[] addresses = [.. looks];
        return Task.Run(() =>
        {
            foreach (string look in addresses)
            {
                var worn = Art.Look.Load(content, look);
                _ = MoveBook.Load(content, MovesOf(content, look), worn.Family, worn.Posture);
            }
        });
    }

    /// <summary>A room that reaches so far to the left, to the right and up from the feet.</summary>
    public static Rect Room(float left, float right, float up) => new(-left, -up, left + right, up);

    /// <summary>Plays a clip, after which the fighter idles again unless it loops.</summary>
    public void Play(string clip, bool loop = false) => figure.Play(clip, loop);

    public void AnimationStep()
    {
        if (figure.IsFinished)
            figure.Play(ClipNames.Idle, loop: true);
        figure.Advance(Clock.FrameSeconds);
    }

    /// <summary>
    /// The area that the look covers in all of its clips, facing right. Posing every part of a fighter for it takes
    /// milliseconds, so it is worked out once for each look and set of clips.
    /// </summary>
    private Extent Reach() => World.Content.Shared(
        $"{Look} {string.Join(' ', clips)}",
        _ => new Extent(SvgGeometry.Around(clips.Select(figure.ExtentOf).SelectMany(SvgGeometry.Corners))));

    private static string? MovesOf(ContentFolder content, string look) =>
        Path.GetFileName(look) is var name && MoveBook.Exists(content, name) ? name : null;

    private Figure Dressed(string look) =>
        new(look, MovesOf(World.Content, look), detail: MathF.Ceiling(2 * PixelsPerUnit / Figure.PixelsPerUnit) / 2) { Name = look };

    private void Fit()
    {
        float zoom = PixelsPerUnit / Figure.PixelsPerUnit;
        float sidestep = 0;
        if (room is { } limits)
        {
            Rect reach = Reach().Area;
            Rect extent = Facing > 0 ? reach : reach with { X = -reach.Max.X };
            zoom = Math.Min(zoom, Math.Min(limits.Width / extent.Width, limits.Y / extent.Y));
            sidestep = Math.Min(Math.Max(0, limits.X - (extent.X * zoom)), limits.Max.X - (extent.Max.X * zoom));
        }

        float scale = zoom * Figure.PixelsPerUnit;
        figure.Scale = new Vector2(scale, -scale);
        figure.Position = new Vector2(sidestep, (Size.Y / 2) - (Figure.RootHeight * scale));
    }

    private sealed record Extent(Rect Area);
}
