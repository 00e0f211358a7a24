using Quelvaris.Engine.Audio.Synthesis;

namespace Quelvaris.Engine.Audio.Notation;

/// <summary>A sound as written: a recipe of layers, a score, or both at once.</summary>
public sealed record SoundFile
{
    /// <summary>The loudest sample, from 0 to 1.</summary>
    public required float Level { get; init; }

    /// <summary>How hard peaks are rounded off, which makes the body louder and rougher at the same level.</summary>
    public float Punch { get; set; } = 1.1f;

    /// <summary>How much of the layers goes into the room.</summary>
    public float Reverb { get; set; }

    /// <summary>The seconds for which the room rings.</summary>
    public float Room { get; set; } = 0.6f;

    public Layer[]? Layers { get; set; }

    public Score? Score { get; set; }
}
