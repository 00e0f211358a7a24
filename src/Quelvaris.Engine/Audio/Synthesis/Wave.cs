namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>The raw tone that a layer starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>A sine bent by a second one: bells and struck metal, or electric keys when the ratio is whole.</summary>
    Bell,
}
