/*
 * Computes a particle's pose and tint at a given age from the layer's settings and hashed chances.
 * Effect.DrawLayer makes one for each number on every draw, uses Birth and Life to see whether it
 * is alive, and then asks for PoseAt and TintAt. Ages must not be negative. Chance gives the same
 * answer for the same seed, number and trait, which keeps a particle on one path from frame to
 * frame.
 */
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Particles;

/// <summary>One particle of a layer. Nothing about it is stored: its whole flight follows from its number and a seed.</summary>
internal readonly struct Particle(Layer layer, int number, uint seed)
{
    /// <summary>The step over which a particle's velocity is measured.</summary>
    private const float Instant = 0.01f;

    /// <summary>
    /// A trait's value goes into the hash, so reordering these changes how effects look.
    /// </summary>
    private enum Trait
    {
        Life,
        Speed,
        Size,
        Spin,
        Direction,
        AreaX,
        AreaY,
        Along,
        Tumble,
    }

    /// <summary>
    /// At a rate of 20 and no delay, particle 5 is born at 0.25 seconds. DrawLayer inverts this
    /// formula to find the numbers that may be alive, so the two must change together.
    /// </summary>
    public float Birth => layer.Delay + (layer.Rate > 0 ? number / layer.Rate : layer.Over * Rank);

    public float Life => layer.Life * Varied(Trait.Life);

    /// <summary>From 0 for the layer's first particle to 1 for its last.</summary>
    private float Rank => layer.Count > 1 ? number / (layer.Count - 1f) : 0;

    public Rgba TintAt(float age)
    {
        float progress = ProgressAt(age);
        return Rgba.Lerp(Rgba.White, layer.CoolsTo, progress).Faded(Sample(layer.Alpha, progress));
    }

    /// <summary>From the sprite's pixels to the units of an effect that is <paramref name="length"/> long.</summary>
    public Matrix3x2 PoseAt(float age, float length, Rect sprite)
    {
        float progress = ProgressAt(age);
        float size = layer.Size * Varied(Trait.Size) * float.Lerp(1, layer.Swell, Rank) * Sample(layer.Grow, progress);
        Vector2 scale = layer.Shape * size * new Vector2(Sample(layer.Width, progress), Sample(layer.Height, progress));
        if (layer.Spans)
            scale.X = length * Viewpoint.ArtPixelsPerUnit / sprite.Width;
        // The cosine runs from 1 to -1 and back once per flutter; the chance keeps particles from
        // flipping in step.
        if (layer.Flutter > 0)
            scale.Y *= float.CosPi(2 * ((layer.Flutter * age) + Chance(Trait.Spin)));

        float tumble = layer.Tumble * Signed(Trait.Tumble);
        // The side to which chance tumbles a particle also decides which way it spins. Without a
        // tumble, the spin keeps its given sign.
        float spin = Varied(Trait.Spin) * (tumble < 0 ? -layer.Spin : layer.Spin);
        float turn = float.DegreesToRadians(layer.Angle + tumble + (spin * age));
        Vector2 travel = TravelAt(age);
        if (layer.Aims)
        {
            Vector2 velocity = (TravelAt(age + Instant) - travel) / Instant;
            turn += MathF.Atan2(velocity.Y, velocity.X);
            scale.X *= 1 + (layer.Stretch * velocity.Length());
        }

        Matrix3x2 pose = Viewpoint.ArtToArena * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
        pose *= Matrix3x2.CreateScale(layer.Tilt);
        // The translation is set after the tilt, not multiplied by it, because TravelAt has
        // already tilted the path.
        pose.Translation = Birthplace(length) + travel;
        return pose;
    }

    /// <summary>
    /// Needs at least one key. Keys 0, 1, 0 at progress 0.25 give place 0.5, halfway between the
    /// first two, so 0.5.
    /// </summary>
    private static float Sample(float[] keys, float progress)
    {
        float place = progress * (keys.Length - 1);
        int index = (int)place;
        return float.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    /// <summary>
    /// The remainder makes a held sprite start its keys again: after 1.5 lives it is at 0.5.
    /// </summary>
    private float ProgressAt(float age) => age / Life % 1;

    private Vector2 Birthplace(float length) =>
        layer.At
        + (layer.Row * Rank)
        + (layer.Area * new Vector2(Signed(Trait.AreaX), Signed(Trait.AreaY)))
        + new Vector2(length * float.Lerp(layer.Along.X, layer.Along.Y, Chance(Trait.Along)), 0);

    private Vector2 TravelAt(float age)
    {
        // Each particle takes the middle of its slot. Four over a spread of 360 lie at -135, -45,
        // 45 and 135 degrees from the direction, so the first and last do not coincide.
        float inFan = layer.Even ? (number + 0.5f) / layer.Count : Chance(Trait.Direction);
        float direction = layer.Direction + (layer.Spread * (inFan - 0.5f)) + (layer.Orbit * age);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(direction));
        // The integral of a speed that decays exponentially. With drag 2 it nears 0.5, so a speed
        // of 10 carries no further than 5 units. Without drag the formula would divide by zero.
        float draggedAge = layer.Drag > 0 ? (1 - MathF.Exp(-layer.Drag * age)) / layer.Drag : age;
        float distance = layer.Radius + (layer.Speed * Varied(Trait.Speed) * draggedAge);
        return (new Vector2(cos, sin) * distance * layer.Tilt * layer.PathTilt)
            + (layer.Drift * age)
            - new Vector2(0, layer.Gravity * age * age / 2);
    }

    /// <summary>
    /// Only ever shortens: a Vary of 0.3 gives factors from 1 down to just above 0.7. DrawLayer and
    /// EffectRecipe.Duration rely on Life being no longer than the layer's.
    /// </summary>
    private float Varied(Trait trait) => 1 - (layer.Vary * Chance(trait));

    private float Signed(Trait trait) => (2 * Chance(trait)) - 1;

    /// <summary>A hash from 0 up to 1, so that effects never draw on the game's random numbers.</summary>
    private float Chance(Trait trait)
    {
        uint hash = (seed * 0x9E3779B1) ^ ((uint)number * 0x85EBCA77) ^ (((uint)trait + 1) * 0xC2B2AE3D);
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        // The 24 bits that remain fit a float exactly, so the result cannot round up to 1.
        return (hash >> 8) / (float)(1 << 24);
    }
}
