using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Stages;

/// <summary>Motes that cross the screen without end. Their places follow from the time alone.</summary>
internal sealed class Drift
{
    private const float Farthest = 0.55f;
    private const float Nearest = 1.25f;

    /// <summary>The share of the camera's movement that a mote at middle distance shows.</summary>
    private const float Parallax = 0.7f;

    private const float SwayRate = 1.3f;
    private const float TwinkleRate = 2.6f;

    private readonly DriftStyle style;
    private readonly Picture picture;
    private readonly Mote[] motes;

    /// <summary>The screen with a margin in which a mote can wrap around unseen.</summary>
    private readonly Rect field;

    public Drift(DriftStyle style, Picture picture, int seed)
    {
        this.style = style;
        this.picture = picture;
        field = Screen.Bounds.Grown((picture.Bounds.Size.Length() / 2 * style.Size * Nearest) + style.Sway);

        // Scenery has numbers of its own, so that the choice of stage cannot change the course of a fight.
        var random = new Random(seed);
        motes = [.. Enumerable.Range(0, style.Count).Select(_ => new Mote(
            new Vector2(random.NextSingle(), random.NextSingle()) * field.Size,
            float.Lerp(Farthest, Nearest, random.NextSingle()),
            random.NextSingle() * MathF.Tau))];
    }

    public void Draw(Canvas canvas, StageView view, double time)
    {
        double travelX = (style.Velocity.X * time) - (view.Pan * Parallax);
        double travelY = (style.Velocity.Y * time) + (view.GroundLine * Parallax);
        foreach (Mote mote in motes)
        {
            double age = time * mote.Nearness;
            (double sin, double cos) = Math.SinCos((age * SwayRate) + mote.Phase);
            Vector2 place = field.Min + new Vector2(
                Wrap(mote.Start.X + (travelX * mote.Nearness), field.Width) + ((float)sin * style.Sway),
                Wrap(mote.Start.Y + (travelY * mote.Nearness), field.Height) + ((float)cos * style.Sway / 2));
            float angle = style.Spin == 0 ? 0 : Wrap((age * style.Spin) + mote.Phase, MathF.Tau);
            float dimming = style.Twinkle * (1 + (float)Math.Sin((age * TwinkleRate) + mote.Phase)) / 2;

            canvas.Push(Matrix3x2.CreateScale(style.Size * mote.Nearness)
                * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(place));
            canvas.Draw(picture, style.Colour.Faded(1 - dimming));
            canvas.Pop();
        }
    }

    private static float Wrap(double value, float length) => (float)(value - (Math.Floor(value / length) * length));

    private readonly record struct Mote(Vector2 Start, float Nearness, float Phase);
}
