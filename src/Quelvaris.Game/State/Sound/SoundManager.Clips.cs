/*
 * Fetches the shared clips while a SoundManager is being constructed and gives them names to play
 * by. Field initializers run before the constructor's body, so World.Current and its Sounds must
 * be ready before a SoundManager is created. The parameterless Play methods pass their clip to
 * PlaySoundFX and so share its channels, its volume and its dropping of effects when no channel is
 * idle. Weapon sounds take another way: FamilyOf picks the arrays for a weapon, and PlayOneOf
 * draws one clip from them.
 */
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.State.Sound;

/// <summary>The clips that the whole game shares. They are synthesized in the order in which they stand here.</summary>
internal sealed partial class SoundManager
{
    public readonly SoundClip mainMenuBGM = Clip("music/home");

    /// <summary>
    /// The position in this list is the tune's index, so reordering changes which tune an index
    /// gives.
    /// </summary>
    public readonly SoundClip[] audioBgGame =
        [Clip("music/blade-dance"), Clip("music/iron-storm"), Clip("music/mirage-market"), Clip("music/eclipse-march")];

    /// <summary>
    /// The clips from here to audioTyping are public, so they can also be played on another
    /// channel, such as a SkillChannel, without taking one of the shared ones.
    /// </summary>
    public readonly SoundClip audioBtnClick = Clip("ui/click");
    public readonly SoundClip audioAppear = Clip("fight/appear");
    public readonly SoundClip audioDash = Clip("fight/dash");
    public readonly SoundClip audioUltra = Clip("fight/ultra");
    public readonly SoundClip audioBlock = Clip("fight/block");
    public readonly SoundClip audioJump1 = Clip("fight/jump-1");
    public readonly SoundClip audioJump2 = Clip("fight/jump-2");
    public readonly SoundClip audioFight = Clip("fight/fight");
    public readonly SoundClip audioKO = Clip("fight/ko");
    public readonly SoundClip audioWin = Clip("ui/win");
    public readonly SoundClip audioLose = Clip("ui/lose");
    public readonly SoundClip audioStar = Clip("ui/star");
    public readonly SoundClip audioRewardPopup = Clip("ui/reward-popup");
    public readonly SoundClip audioSpin = Clip("ui/spin");
    public readonly SoundClip audioOpenCharacter = Clip("ui/open-character");
    public readonly SoundClip audioCollectGold = Clip("ui/collect-gold");
    public readonly SoundClip audioCollectGem = Clip("ui/collect-gem");
    public readonly SoundClip audioTyping = Clip("ui/typing");

    /// <summary>
    /// Sounds of the swing itself, which PlayComboSound reaches through FamilyOf.
    /// </summary>
    private readonly SoundClip[] audioComboSword = Variants("sword-swing");
    private readonly SoundClip[] audioComboGSword = Variants("greatsword-swing");
    private readonly SoundClip[] audioComboLance = Variants("lance-swing");
    private readonly SoundClip[] audioComboGauntlet = Variants("gauntlet-swing");
    private readonly SoundClip[] audioComboHammer = Variants("hammer-swing");
    private readonly SoundClip[] audioComboPistol = Variants("pistol-swing");
    private readonly SoundClip[] audioComboAxe = Variants("axe-swing");

    /// <summary>
    /// Sounds of a blow that lands, which PlayComboHitSound reaches; each family has one array here
    /// and one above.
    /// </summary>
    private readonly SoundClip[] audioHitComboSword = Variants("sword-hit");
    private readonly SoundClip[] audioHitComboGSword = Variants("greatsword-hit");
    private readonly SoundClip[] audioHitComboLance = Variants("lance-hit");
    private readonly SoundClip[] audioHitComboGauntlet = Variants("gauntlet-hit");
    private readonly SoundClip[] audioHitComboHammer = Variants("hammer-hit");
    private readonly SoundClip[] audioHitComboPistol = Variants("pistol-hit");
    private readonly SoundClip[] audioHitComboAxe = Variants("axe-hit");

    public void PlayClick() => PlaySoundFX(audioBtnClick);

    public void PlayAppear() => PlaySoundFX(audioAppear);

    public void PlayDash() => PlaySoundFX(audioDash);

    public void PlayUltra() => PlaySoundFX(audioUltra);

    public void PlayBlock() => PlaySoundFX(audioBlock);

    public void PlayJump1() => PlaySoundFX(audioJump1);

    public void PlayJump2() => PlaySoundFX(audioJump2);

    public void PlayFight() => PlaySoundFX(audioFight);

    public void PlayKO() => PlaySoundFX(audioKO);

    public void PlayWin() => PlaySoundFX(audioWin);

    public void PlayLose() => PlaySoundFX(audioLose);

    public void PlayStar() => PlaySoundFX(audioStar);

    public void PlayRewardPopup() => PlaySoundFX(audioRewardPopup);

    public void PlaySpin() => PlaySoundFX(audioSpin);

    public void PlayOpenCharacter() => PlaySoundFX(audioOpenCharacter);

    public void PlayCollectGold() => PlaySoundFX(audioCollectGold);

    public void PlayCollectGem() => PlaySoundFX(audioCollectGem);

    public void PlayTyping() => PlaySoundFX(audioTyping);

    /// <summary>
    /// Static, because field initializers cannot call instance methods.
    /// </summary>
    private static SoundClip Clip(string address) => World.Current.Sounds.Get(address);

    /// <summary>
    /// Numbers start at 1: "axe-hit" gives weapons/axe-hit-1 to weapons/axe-hit-3. PlayOneOf draws
    /// its index below the same VariantCount, so each array must have exactly that length.
    /// </summary>
    private static SoundClip[] Variants(string name) =>
        [.. Enumerable.Range(1, VariantCount).Select(number => Clip($"weapons/{name}-{number}"))];

    /// <summary>
    /// A value without an arm gives two nulls, which end as silence in PlaySoundFX rather than an
    /// error. A new weapon family therefore needs its two arrays and an arm here to be heard.
    /// </summary>
    private (SoundClip[]? Swings, SoundClip[]? Impacts) FamilyOf(SoundComboType type) => type switch
    {
        SoundComboType.Sword => (audioComboSword, audioHitComboSword),
        SoundComboType.GSword => (audioComboGSword, audioHitComboGSword),
        SoundComboType.Lance => (audioComboLance, audioHitComboLance),
        SoundComboType.Gauntlet => (audioComboGauntlet, audioHitComboGauntlet),
        SoundComboType.Hammer => (audioComboHammer, audioHitComboHammer),
        SoundComboType.Pistol => (audioComboPistol, audioHitComboPistol),
        SoundComboType.Axe => (audioComboAxe, audioHitComboAxe),
        _ => (null, null),
    };
}
