/*
 * Plays music on one channel and effects on a pool of others, all created in the constructor. The
 * user record's switches, 0 or 1, serve as the volumes: they are read when a sound starts, and
 * switching also changes the channels at once and saves the record.
 */
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State.Sound;

/// <summary>The sound service: one tune at a time, and short effects on a fixed set of channels.</summary>
internal sealed partial class SoundManager : Node
{
    public const int EffectChannelCount = 16;

    private const int VariantCount = 3;

    private readonly SoundChannel bgSound;
    private readonly SoundChannel[] listFxSound;

    public SoundManager()
    {
        bgSound = Add(new SoundChannel());
        listFxSound = [.. Enumerable.Range(0, EffectChannelCount).Select(_ => Add(new SoundChannel()))];
    }

    private static UserEmpty User => ObjectPooling.THIS.UserEmpty;

    /// <summary>Plays the clip on the first idle channel, or drops it when there is none. An effect never loops.</summary>
    public void PlaySoundFX(SoundClip? clip, bool isLoop = false)
    {
        // Clips may be null, as for a weapon without sounds. With all sixteen channels busy the
        // new effect is lost; none is cut short.
        if (clip is null || Array.Find(listFxSound, static channel => !channel.IsPlaying) is not { } idle)
            return;
        // The volume is set for each effect, and with the switch off the clip still plays at 0 and
        // occupies its channel.
        idle.Volume = User.onOffSfx;
        idle.Play(clip);
    }

    public void PlayComboSound(SoundComboType type) => PlayOneOf(FamilyOf(type).Swings);

    public void PlayComboHitSound(SoundComboType type) => PlayOneOf(FamilyOf(type).Impacts);

    public void PlaySoundBG(SoundClip music, bool isloop)
    {
        bgSound.Volume = User.onOffbgm;
        bgSound.Play(music, isloop);
    }

    public void StopSoundBg() => bgSound.Stop();

    public void TurnOnSoundBg() => SwitchMusic(1);

    public void TurnOffSoundBg() => SwitchMusic(0);

    public void TurnOnFxSound() => SwitchEffects(1);

    public void TurnOfFxSound() => SwitchEffects(0);

    public void ToggleSoundBg()
    {
        if (User.onOffbgm == 1)
            TurnOffSoundBg();
        else
            TurnOnSoundBg();
    }

    public void ToggleFxSound()
    {
        if (User.onOffSfx == 1)
            TurnOfFxSound();
        else
            TurnOnFxSound();
    }

    protected override void OnFirstFrame() => ObjectPooling.TryRegister(this);

    private void PlayOneOf(SoundClip[]? variants)
    {
        // Next excludes its upper bound, so the index runs from 0 to 2.
        int variant = World.Random.Next(VariantCount);
        PlaySoundFX(variants?[variant]);
    }

    private void SwitchMusic(int volume)
    {
        bgSound.Volume = volume;
        User.onOffbgm = volume;
        ObjectPooling.THIS.SaveUserEmpty();
    }

    private void SwitchEffects(int volume)
    {
        // Busy channels are changed too, so effects already under way fall silent or become
        // audible.
        foreach (SoundChannel channel in listFxSound)
            channel.Volume = volume;
        User.onOffSfx = volume;
        ObjectPooling.THIS.SaveUserEmpty();
    }
}
