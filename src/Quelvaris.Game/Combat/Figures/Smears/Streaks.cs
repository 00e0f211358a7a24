using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Smears;

/// <summary>The smears of strikes that go straight. They run along the x axis from the tip, and age from 0 to 1.</summary>
internal static class Streaks
{
    private const int RingSlices = 18;
    private const float SharpGirth = 26;
    private const float BluntGirth = 38;
    private const float ThrustTail = 190;
    private const float ThrustFlare = 0.27f;
    private const float FlareLength = 165;
    private const float FlareSpread = 0.62f;

    private static readonly Vector2 Ahead = new(36, 0);

    /// <summary>A spearhead of light with two rings of parted air.</summary>
    public static void Thrust(Canvas canvas, Rgba colour, float length, float age, bool isBlunt)
    {
        float left = 1 - age;
        float girth = isBlunt ? BluntGirth : SharpGirth;
        float tail = -ThrustTail * left;
        Spike(canvas, colour, start: -girth, end: length + girth, widestAt: 0.4f, halfWidth: girth * left * 0.8f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Speed lines flank the weapon, and leave it in sight.
            var slant = Matrix3x2.CreateRotation(-side * ThrustFlare, Ahead);
            canvas.Push(Matrix3x2.CreateTranslation(0, side * girth * age) * slant);
            Spike(canvas, colour, start: tail, end: Ahead.X, widestAt: 0.7f, halfWidth: girth * left / 3);
            canvas.Pop();
        }

        Ring(canvas, colour, at: length / 4 - age * girth * 2, radius: girth * (1.3f + age * 1.5f));
        Ring(canvas, Rgba.White, at: length * 0.7f - age * girth, radius: girth * (0.7f + age));
    }

    /// <summary>A tracer, a ring of smoke and a five-pointed muzzle flare.</summary>
    public static void Shot(Canvas canvas, Rgba colour, float length, float age)
    {
        float left = 1 - age;
        Spike(canvas, colour, start: length * age * 0.7f, end: length + SharpGirth, widestAt: 0.84f, halfWidth: 18 * left);
        Ring(canvas, Rgba.White.Faded(left), at: SharpGirth * (1 + age * 2), radius: SharpGirth * (1 + age));
        for (int point = -2; point <= 2; point++)
        {
            float size = FlareLength * left * left / (1 + Math.Abs(point) * FlareSpread);
            canvas.Push(Matrix3x2.CreateRotation(point * FlareSpread));
            Spike(canvas, colour, start: 0, end: size, widestAt: 0.3f, halfWidth: size / 4.5f);
            canvas.Pop();
        }
    }

    /// <summary>A kite of colour with a white core, widest at a share of its length.</summary>
    private static void Spike(Canvas canvas, Rgba colour, float start, float end, float widestAt, float halfWidth)
    {
        float middle = float.Lerp(start, end, widestAt);
        void Kite(Rgba tint, float size) => canvas.Quad(
            null,
            new Vertex(new Vector2(float.Lerp(middle, start, MathF.Sqrt(size)), 0), default, tint.Faded(1 - widestAt)),
            new Vertex(new Vector2(middle, -halfWidth * size), default, tint),
            new Vertex(new Vector2(float.Lerp(middle, end, MathF.Sqrt(size)), 0), default, tint),
            new Vertex(new Vector2(middle, halfWidth * size), default, tint));

        Kite(colour, size: 1);
        Kite(Rgba.White, size: 0.48f);
    }

    /// <summary>A ring that the x axis passes through, heavier at its front.</summary>
    private static void Ring(Canvas canvas, Rgba colour, float at, float radius)
    {
        Vector2 outerRadii = new Vector2(0.36f, 1) * radius;
        Vector2 innerRadii = new Vector2(0.24f, 0.92f) * radius;
        var band = new Band(canvas);
        for (int slice = 0; slice <= RingSlices; slice++)
        {
            (float sin, float cos) = float.SinCosPi(2f * slice / RingSlices);
            var around = new Vector2(cos, sin);
            band.Extend(new Vector2(at - 2, 0) + around * innerRadii, colour, new Vector2(at, 0) + around * outerRadii, colour);
        }
    }
}
