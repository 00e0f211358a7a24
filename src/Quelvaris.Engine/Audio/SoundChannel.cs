using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. It falls silent when it is hidden or destroyed.</summary>
public class SoundChannel : Node
{
    private double endTime;

    /// <summary>The clip last played, until it is stopped.</summary>
    public SoundClip? Clip { get; private set; }

    public bool IsPlaying => World.Clock.RealTime < endTime;

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            World.Sounds.Output?.Adjust(this);
        }
    } = 1;

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    public void Play(SoundClip clip, bool loops = false)
    {
        Clip = clip;
        endTime = loops ? double.PositiveInfinity : World.Clock.RealTime + clip.Length;
        World.Sounds.Output?.Play(this, clip, loops);
    }

    public void Stop()
    {
        Clip = null;
        endTime = 0;
        World.Sounds.Output?.Stop(this);
    }

    protected override void OnHide() => Stop();

    protected override void OnDestroy() => Stop();
}
