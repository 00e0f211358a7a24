using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Particles;

/// <summary>
/// One line of an effect's file: a sprite, shown once or as many particles. Lengths are units with y up, times are
/// seconds, angles are degrees anticlockwise. A list of keys is spread evenly over a particle's life.
/// </summary>
internal sealed record Layer
{
    /// <summary>The preset that supplies whatever this layer leaves unsaid.</summary>
    public string? Like { get; init; }

    /// <summary>Another effect, shown in place of a sprite; only its palette, delay, place, size and angle are used.</summary>
    public string? Effect { get; init; }

    public string Sprite { get; init; } = "";

    /// <summary>The names of the palettes that the particles take in turn; none means the effect's own.</summary>
    public string[] Palettes { get; init; } = [];

    public Blend Blend { get; init; }

    /// <summary>Whether the layer is also shown mirrored, on the other side of the origin.</summary>
    public bool BothSides { get; init; }

    public float Delay { get; init; }

    public float Life { get; init; } = 0.4f;

    public int Count { get; init; } = 1;

    /// <summary>The time from the first particle's birth to the last one's.</summary>
    public float Over { get; init; }

    /// <summary>Particles a second for as long as the effect plays, in place of a count.</summary>
    public float Rate { get; init; }

    /// <summary>Whether the sprite stays for as long as the effect plays, running through its keys once each life.</summary>
    public bool Held { get; init; }

    /// <summary>Whether particles stay where they were born when the effect moves on.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>The largest fraction by which chance cuts a particle's life, speed, size and spin.</summary>
    public float Vary { get; init; }

    public Vector2 At { get; init; }

    /// <summary>From the first particle's birthplace to the last one's.</summary>
    public Vector2 Row { get; init; }

    /// <summary>How far chance moves a birthplace to either side.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The two fractions of the effect's length between which particles are born.</summary>
    public Vector2 Along { get; init; }

    public float Direction { get; init; }

    /// <summary>The width of the fan of directions.</summary>
    public float Spread { get; init; }

    /// <summary>Whether the particles fill the fan in order rather than by chance.</summary>
    public bool Even { get; init; }

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; init; }

    public float Speed { get; init; }

    public float Drag { get; init; }

    public float Gravity { get; init; }

    /// <summary>A steady velocity that all particles share.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>How fast a particle circles its birthplace.</summary>
    public float Orbit { get; init; }

    /// <summary>Squashes the paths and the turned sprites alike, which lays a ring on the floor or across a thrust.</summary>
    public Vector2 Tilt { get; init; } = Vector2.One;

    /// <summary>Squashes the paths alone.</summary>
    public Vector2 PathTilt { get; init; } = Vector2.One;

    /// <summary>The scale of the sprite, which is drawn at 100 pixels to the unit.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The last particle's size as a multiple of the first one's.</summary>
    public float Swell { get; init; } = 1;

    public Vector2 Shape { get; init; } = Vector2.One;

    /// <summary>Whether the sprite is stretched to the effect's length.</summary>
    public bool Spans { get; init; }

    public float[] Grow { get; init; } = [1];

    public float[] Width { get; init; } = [1];

    public float[] Height { get; init; } = [1];

    public float[] Alpha { get; init; } = [1];

    /// <summary>The tint that a particle has reached when it dies.</summary>
    public Rgba CoolsTo { get; init; } = Rgba.White;

    public float Angle { get; init; }

    /// <summary>How far chance turns a particle either way. Such particles also spin either way.</summary>
    public float Tumble { get; init; }

    public float Spin { get; init; }

    /// <summary>Whether the sprite points the way it moves.</summary>
    public bool Aims { get; init; }

    /// <summary>How much longer an aimed sprite gets for each unit a second of its speed.</summary>
    public float Stretch { get; init; }

    /// <summary>How many times a second the sprite flips over, as a falling leaf does.</summary>
    public float Flutter { get; init; }

    public bool IsEndless => Held || Rate > 0;
}
