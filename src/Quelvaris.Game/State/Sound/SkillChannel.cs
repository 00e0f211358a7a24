using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.State.Sound;

/// <summary>A fighter's or a skill object's own channel, muted by the effects switch or by its own preference.</summary>
internal sealed class SkillChannel : SoundChannel, IFrameStep
{
    private int preferredVolume;

    private int WantedVolume => preferredVolume * ObjectPooling.THIS.UserEmpty.onOffSfx;

    public void PlaySound(SoundClip clip, bool isLoop = false)
    {
        preferredVolume = ObjectPooling.Preferences.GetInt(StaticValue.EnableSound, 1);
        Volume = WantedVolume;
        Play(clip, isLoop);
    }

    /// <summary>The pause panel can flip the effects switch in the middle of a skill.</summary>
    public void Step()
    {
        if (IsPlaying && Volume != WantedVolume)
            Volume = WantedVolume;
    }
}
