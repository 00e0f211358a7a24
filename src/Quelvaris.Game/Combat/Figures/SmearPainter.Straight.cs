/*
 * Turns every smear that is not swung into a streak from the tip of the striking limb. Draw works
 * out the limb and the age, which runs between 0 and 1, and hands them to DrawStraight. That lays
 * the x axis along the strike with its origin at the tip, so DrawThrust and DrawShot can build
 * their pictures from Spike and Ring without knowing the direction.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>The smears of strikes that go straight: thrusts, punches and shots.</summary>
internal sealed partial class SmearPainter
{
    private const float ShortestStreak = 46;
    private const float LongestDownwardStreak = 120;
    private const int RingSlices = 18;

    /// <summary>Draws a kite along the x axis, widest at a share of its length and clear at its start.</summary>
    private static void Spike(Canvas canvas, float start, float end, float widestAt, float halfWidth, Rgba colour)
    {
        float middle = float.Lerp(start, end, widestAt);
        // The start is fainter the later the kite is widest: 0.72 leaves it 0.28 of the colour,
        // 0.3 leaves it 0.7.
        canvas.Quad(
            null,
            new Vertex(new Vector2(start, 0), default, colour.Faded(1 - widestAt)),
            new Vertex(new Vector2(middle, -halfWidth), default, colour),
            new Vertex(new Vector2(end, 0), default, colour),
            new Vertex(new Vector2(middle, halfWidth), default, colour));
    }

    /// <summary>Draws a ring of parted air across the x axis, heavier at its front.</summary>
    private static void Ring(Canvas canvas, float at, float radius, Rgba colour)
    {
        Edge last = default;
        // Nineteen cuts make eighteen bands, as the last cut falls on the first and closes the
        // ring.
        for (int slice = 0; slice <= RingSlices; slice++)
        {
            (float sin, float cos) = float.SinCosPi(2f * slice / RingSlices);
            var outer = new Vector2(at + cos * radius * 0.36f, sin * radius);
            // The inner edge sits 2 pixels back, so at radius 22 the front is 4.64 thick and the
            // rear 0.64.
            var next = new Edge(new Vector2(at - 2 + cos * radius * 0.24f, sin * radius * 0.92f), outer, colour, colour);
            if (slice > 0)
                Band(canvas, last, next);
            last = next;
        }
    }

    private void DrawStraight(Canvas canvas, Smear smear, (Vector2 Root, Vector2 Tip) limb, float age, float room)
    {
        var heading = Vector2.Normalize(limb.Tip - limb.Root);
        // With reach 200, room 150 and the tip at 90 the streak is 60 long; a tip at 130 would
        // leave 20, so the minimum applies.
        float length = Math.Max(Math.Min(smear.Reach, room) - limb.Tip.X, ShortestStreak);
        // Length is measured across the screen, which says little about a strike that points
        // steeply down.
        if (heading.Y > 0.6f)
            length = LongestDownwardStreak;

        canvas.Push(new Matrix3x2(heading.X, heading.Y, -heading.Y, heading.X, limb.Tip.X, limb.Tip.Y), 1 - age * age);
        if (smear.Kind == SmearKind.Shot)
            DrawShot(canvas, length, age);
        else
            DrawThrust(canvas, length, age, girth: smear.Kind == SmearKind.Thrust ? 22 : 32);
        canvas.Pop();
    }

    private void DrawThrust(Canvas canvas, float length, float age, float girth)
    {
        float left = 1 - age;
        // The tail starts 150 behind the tip and catches up with it as the smear ages.
        float start = -150 * left;
        Spike(canvas, start, length + 16, 0.72f, girth * left, look.Arc.Faded(0.85f));
        Spike(canvas, start, length, 0.76f, girth * left * 0.45f, Rgba.White);
        Ring(canvas, length * 0.3f - age * 46, girth * (1.2f + age * 1.5f), look.Arc);
        Ring(canvas, length * 0.7f - age * 22, girth * (0.7f + age * 1.1f), Rgba.White);
    }

    private void DrawShot(Canvas canvas, float length, float age)
    {
        float left = 1 - age;
        float tracerStart = length * age * 0.7f;
        Spike(canvas, tracerStart, length + 24, 0.84f, 13 * left, look.Arc);
        Spike(canvas, tracerStart, length + 12, 0.86f, 6 * left, Rgba.White);
        Ring(canvas, 22 + age * 50, 22 + age * 30, Rgba.White.Faded(left));

        // The muzzle flare is gone at two thirds of the age, before the tracer.
        float flare = Math.Max(1 - age * 1.5f, 0);
        for (int petal = -2; petal <= 2; petal++)
        {
            // At age 0 the petals are 110 long in the middle, then about 67 and 48 outwards.
            float size = flare * 110 / (1 + Math.Abs(petal) * 0.65f);
            canvas.Push(Matrix3x2.CreateRotation(petal * 0.62f));
            Spike(canvas, -4, size, 0.3f, size * 0.21f, look.Arc);
            Spike(canvas, -2, size * 0.7f, 0.3f, size * 0.11f, Rgba.White);
            canvas.Pop();
        }
    }
}
