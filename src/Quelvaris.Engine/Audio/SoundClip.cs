using Quelvaris.Engine.Audio.Notation;
using Quelvaris.Engine.Audio.Synthesis;

namespace Quelvaris.Engine.Audio;

/// <summary>An effect or a tune, whose length is known without synthesizing it.</summary>
public sealed class SoundClip
{
    /// <summary>The share of its ringing time after which a room can no longer be heard.</summary>
    private const float AudibleRinging = 0.6f;

    private readonly SoundFile file;
    private readonly Voice? recipe;
    private readonly Arrangement? arrangement;

    internal SoundClip(string address, SoundFile file, Func<string, Voice> findVoice)
    {
        if (file.Level is <= 0 or > 1 || file.Room <= 0 || file.Punch <= 0)
            throw new FormatException("Level, punch and room must be above 0, and the level at most 1.");
        if (file.Layers is null && file.Score is null)
            throw new FormatException("There are neither layers nor a score.");

        this.file = file;
        Address = address;
        recipe = file.Layers is null ? null : new Voice(file.Layers, findVoice);
        arrangement = file.Score is null ? null : new Arrangement(file.Score, findVoice);

        double written = Math.Max(recipe?.LengthOf(Tone.AsWritten) ?? 0, arrangement?.Seconds ?? 0);
        bool ringsOn = !IsLoop && (file.Reverb > 0 || arrangement is not null);
        Length = ringsOn ? written + file.Room * AudibleRinging : written;
    }

    public string Address { get; }

    /// <summary>In seconds.</summary>
    public double Length { get; }

    /// <summary>Whether the end is written to run into the start.</summary>
    public bool IsLoop => file.Score is { Loops: true };

    /// <summary>Makes the samples, the same ones each time; safe on any thread.</summary>
    public Waveform Synthesize()
    {
        var random = new Random(Address.Aggregate(0, (seed, letter) => seed * 31 + letter));
        var mix = new Mixdown(Waveform.FramesIn(Length), IsLoop);
        if (recipe is not null)
            mix.Add(recipe.Render(Tone.AsWritten, random), start: 0, gain: 1, pan: 0, file.Reverb);
        arrangement?.PlayInto(mix, random);
        return mix.Finish(file.Level, file.Punch, file.Room);
    }
}
