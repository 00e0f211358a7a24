/*
 * Checks the sound service's music and effect channels, the two switches that silence them, and
 * the separate channel that a skill's owner carries. The tests read the channels themselves, their
 * clip, volume and playing state, so a switched-off sound can be told from one that never started.
 * Frames run on the bench move playback on, and the switches are also read back from the saved
 * user record.
 */
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Tests.Game.State;

/// <summary>The sound service's channels and switches, and the skill channels beside it.</summary>
public sealed class SoundManagerTests : IDisposable
{
    private readonly HubBench bench = new();
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        sound = bench.World.Root.Add(new SoundManager());
        bench.RunFrames(1);
    }

    /// <summary>
    /// Counts silent channels too, since playing and volume are separate. The order is that of the
    /// service's children.
    /// </summary>
    private SoundChannel[] Playing => [.. sound.Children.OfType<SoundChannel>().Where(channel => channel.IsPlaying)];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void AnEffectIsDroppedWhileEveryChannelIsBusyAndChannelsFreeUpInRealTime()
    {
        // With the game clock held, a channel can become free only if playback follows real time.
        bench.World.Clock.Hold(this);
        for (int i = 0; i < SoundManager.EffectChannelCount; i++)
            sound.PlaySoundFX(sound.audioKO, isLoop: true);

        // Stops one frame short of the clip's length, so the click finds no channel and is
        // dropped. Two frames later the clips have ended, although they were started as loops, and
        // the next click plays.
        bench.RunFrames((int)(sound.audioKO.Length * Clock.FramesPerSecond) - 1);
        sound.PlayClick();
        Assert.Equal(Enumerable.Repeat(sound.audioKO, SoundManager.EffectChannelCount), Playing.Select(channel => channel.Clip));

        bench.RunFrames(2);
        sound.PlayClick();
        Assert.Same(sound.audioBtnClick, Assert.Single(Playing).Clip);
    }

    [Fact]
    public void TheEffectsSwitchActsAtOnceSparesTheMusicAndIsSaved()
    {
        sound.PlaySoundBG(sound.mainMenuBGM, isloop: true);
        sound.PlayWin();

        sound.TurnOfFxSound();
        sound.PlayStar();
        // The music keeps its volume, the win sound already playing falls silent at once, and the
        // star sound starts at zero.
        Assert.Equal([1f, 0f, 0f], Playing.Select(channel => channel.Volume));

        bench.Restart();
        Assert.Equal((1, 0), (bench.Hub.UserEmpty.onOffbgm, bench.Hub.UserEmpty.onOffSfx));
    }

    [Fact]
    public void MusicStartedWhileSwitchedOffRunsSilentlyUntilSwitchedOn()
    {
        sound.TurnOffSoundBg();
        sound.PlaySoundBG(sound.mainMenuBGM, isloop: true);
        sound.PlaySoundBG(sound.audioBgGame[2], isloop: true);
        // A minute later the second clip is still running on the one music channel, so switching
        // the music on needs only to raise the volume.
        bench.RunFrames(60 * Clock.FramesPerSecond);

        SoundChannel music = Assert.Single(Playing);
        Assert.Equal((sound.audioBgGame[2], 0f), (music.Clip, music.Volume));

        sound.TurnOnSoundBg();
        Assert.Equal(1, music.Volume);

        sound.StopSoundBg();
        Assert.Empty(Playing);
    }

    [Fact]
    public void EachFamilyHasThreeSwingsAndThreeImpactsOfItsOwnAndAnUnknownOneHasNone()
    {
        HashSet<SoundClip?> heard = [];
        foreach (SoundComboType family in Enum.GetValues<SoundComboType>())
        {
            // Repeats the calls because each one plays just one of a family's variants; thirty
            // rounds give all of them room to come up.
            for (int i = 0; i < 30; i++)
            {
                sound.PlayComboSound(family);
                sound.PlayComboHitSound(family);
                heard.UnionWith(Playing.Select(channel => channel.Clip));
                // Frees the channels for the next round, as sounds are dropped while every effect
                // channel is busy.
                Array.ForEach(Playing, channel => channel.Stop());
            }
        }

        sound.PlayComboSound((SoundComboType)7);

        // Seven families with three swings and three impacts make 42. A clip shared between
        // families would lower the count.
        Assert.Equal(7 * 6, heard.Count);
        Assert.Empty(Playing);
    }

    [Fact]
    public void ASkillChannelObeysItsPreferenceAndTheEffectsSwitchAndStopsWithItsOwner()
    {
        Node owner = bench.World.Root.Add(new Node());
        SkillChannel channel = owner.Add(new SkillChannel());

        channel.PlaySound(sound.audioUltra, isLoop: true);
        Assert.Equal(1, channel.Volume);

        sound.TurnOfFxSound();
        // The skill channel takes up the switch on the next frame.
        bench.RunFrames(1);
        Assert.Equal(0, channel.Volume);

        sound.TurnOnFxSound();
        // The effects switch is on again here, so the silence below comes from the preference
        // alone, and the channel still counts as playing.
        ObjectPooling.Preferences.SetInt(StaticValue.EnableSound, 0);
        channel.PlaySound(sound.audioUltra);
        Assert.Equal((true, 0f), (channel.IsPlaying, channel.Volume));

        // Hiding the owner is enough to stop the channel, with no frame in between.
        owner.Hide();
        Assert.False(channel.IsPlaying);
    }
}
