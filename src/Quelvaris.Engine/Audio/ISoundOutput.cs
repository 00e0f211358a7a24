namespace Quelvaris.Engine.Audio;

/// <summary>Makes the channels heard. The game never asks it what is playing, so it runs the same without one.</summary>
public interface ISoundOutput
{
    /// <summary>How many of the clips asked for are not synthesized yet.</summary>
    int Pending { get; }

    /// <summary>Starts synthesizing in the background, unless the clip is ready or under way.</summary>
    void Prepare(SoundClip clip);

    /// <summary>Replaces what the channel plays. A clip that is not ready starts as soon as it is.</summary>
    void Play(SoundChannel channel, SoundClip clip, bool loops);

    void Stop(SoundChannel channel);

    /// <summary>Takes note of the channel's new volume.</summary>
    void Adjust(SoundChannel channel);
}
