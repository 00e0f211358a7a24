using System.Text.Json.Serialization.Metadata;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Audio.Synthesis;

namespace Quelvaris.Engine.Audio;

/// <summary>Hands out clips by address. Asking for a clip starts synthesizing it, so ask ahead of playing it.</summary>
public sealed class SoundLibrary(ContentFolder content, ISoundOutput? output)
{
    private readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>How many of the clips asked for are not synthesized yet.</summary>
    public int Pending => output?.Pending ?? 0;

    internal ISoundOutput? Output => output;

    /// <summary>The clip at an address such as "ui/click", which is the file sounds/ui/click.json.</summary>
    public SoundClip Get(string address)
    {
        if (clips.TryGetValue(address, out SoundClip? known))
            return known;
        SoundClip clip = Compile($"sounds/{address}.json", EngineContent.Kinds.SoundFile, file => new SoundClip(address, file, VoiceNamed));
        clips.Add(address, clip);
        output?.Prepare(clip);
        return clip;
    }

    private static Voice RefuseNesting(string name) => throw new FormatException($"A voice cannot play another, \"{name}\".");

    private Voice VoiceNamed(string name) =>
        Compile($"sounds/voices/{name}.json", EngineContent.Kinds.Voice, static layers => new Voice(layers, RefuseNesting));

    private TMade Compile<TWritten, TMade>(string file, JsonTypeInfo<TWritten> kind, Func<TWritten, TMade> make)
        where TMade : class
    {
        try
        {
            return content.Shared(file, _ => make(content.Read(file, kind)));
        }
        catch (FormatException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
