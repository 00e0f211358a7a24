using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Particles;

/// <summary>
/// One line of an effect's file: a sprite, shown once or as many particles. Lengths are units with y up, times are
/// seconds, angles are degrees anticlockwise. A list of keys is spread evenly over a particle's life.
/// </summary>
internal sealed record Layer
{
    /// <summary>The preset that supplies whatever this layer leaves unsaid.</summary>
    public string? Like { get; set; }

    /// <summary>Another effect, shown in place of a sprite; only its palette, delay, place, size and angle are used.</summary>
    public string? Effect { get; set; }

    public string Sprite { get; set; } = "";

    /// <summary>The names of the palettes that the particles take in turn; none means the effect's own.</summary>
    public string[] Palettes { get; set; } = [];

    public Blend Blend { get; set; }

    /// <summary>Whether the layer is also shown mirrored, on the other side of the origin.</summary>
    public bool BothSides { get; set; }

    public float Delay { get; set; }

    public float Life { get; set; } = 0.4f;

    public int Count { get; set; } = 1;

    /// <summary>The time from the first particle's birth to the last one's.</summary>
    public float Over { get; set; }

    /// <summary>Particles a second for as long as the effect plays, in place of a count.</summary>
    public float Rate { get; set; }

    /// <summary>Whether the sprite stays for as long as the effect plays, running through its keys once each life.</summary>
    public bool Held { get; set; }

    /// <summary>Whether particles stay where they were born when the effect moves on.</summary>
    public bool LeftBehind { get; set; }

    /// <summary>The largest fraction by which chance cuts a particle's life, speed, size and spin.</summary>
    public float Vary { get; set; }

    public Vector2 At { get; set; }

    /// <summary>From the first particle's birthplace to the last one's.</summary>
    public Vector2 Row { get; set; }

    /// <summary>How far chance moves a birthplace to either side.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The two fractions of the effect's length between which particles are born.</summary>
    public Vector2 Along { get; set; }

    public float Direction { get; set; }

    /// <summary>The width of the fan of directions.</summary>
    public float Spread { get; set; }

    /// <summary>Whether the particles fill the fan in order rather than by chance.</summary>
    public bool Even { get; set; }

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; set; }

    public float Speed { get; set; }

    public float Drag { get; set; }

    public float Gravity { get; set; }

    /// <summary>A steady velocity that all particles share.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>How fast a particle circles its birthplace.</summary>
    public float Orbit { get; set; }

    /// <summary>Squashes the paths and the turned sprites alike, which lays a ring on the floor or across a thrust.</summary>
    public Vector2 Tilt { get; set; } = Vector2.One;

    /// <summary>Squashes the paths alone.</summary>
    public Vector2 PathTilt { get; set; } = Vector2.One;

    /// <summary>The scale of the sprite, which is drawn at 100 pixels to the unit.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The last particle's size as a multiple of the first one's.</summary>
    public float Swell { get; set; } = 1;

    public Vector2 Shape { get; set; } = Vector2.One;

    /// <summary>Whether the sprite is stretched to the effect's length.</summary>
    public bool Spans { get; set; }

    public float[] Grow { get; set; } = [1];

    public float[] Width { get; set; } = [1];

    public float[] Height { get; set; } = [1];

    public float[] Alpha { get; set; } = [1];

    /// <summary>The tint that a particle has reached when it dies.</summary>
    public Rgba CoolsTo { get; set; } = Rgba.White;

    public float Angle { get; set; }

    /// <summary>How far chance turns a particle either way. Such particles also spin either way.</summary>
    public float Tumble { get; set; }

    public float Spin { get; set; }

    /// <summary>Whether the sprite points the way it moves.</summary>
    public bool Aims { get; set; }

    /// <summary>How much longer an aimed sprite gets for each unit a second of its speed.</summary>
    public float Stretch { get; set; }

    /// <summary>How many times a second the sprite flips over, as a falling leaf does.</summary>
    public float Flutter { get; set; }

    public bool IsEndless => Held || Rate > 0;
}
