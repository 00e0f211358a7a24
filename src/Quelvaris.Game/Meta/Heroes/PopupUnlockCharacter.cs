/*
 * Makes a fighter the player's own and plays its reveal. Reveal calls SetData, which fills the
 * labels, presents the silhouette and stores the ownership through Recruit, and then opens the
 * panel. FirstOpenPanel starts the routine IeReveal, whose tweens hand over to ShowFighter and
 * Celebrate. These steps read newCharacterPrivateData, so SetData has to run before the panel
 * opens. OnClosed ends whatever still runs and refreshes the screens that deal with fighters.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Profile;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>The one way in which a fighter becomes owned, and the reveal that celebrates it.</summary>
internal sealed partial class PopupUnlockCharacter : PanelBase
{
    private const float SuspenseSeconds = 1.6f;
    private const float FlashSeconds = 0.1f;
    /// <summary>
    /// The white is gone about 3.7 seconds in (1.6 + 0.1 + 2), after the cards have come at about
    /// 3.15 (1.6 + 1.2 + 0.35), so the two overlap.
    /// </summary>
    private const float AfterglowSeconds = 2;
    private const float AdmireSeconds = 1.2f;
    private const float BrightenSeconds = 0.35f;
    private const float AppearSeconds = 0.15f;

    private CharacterGeneralData newCharacterPrivateData = new();

    public static void Recruit(CharacterID idCharacter)
    {
        // An id without a row changes nothing here, though the saves below still run.
        Hub.GetDataCollectElementById(idCharacter)?.unlockType = UnlockType.None;
        Hub.SaveTogether(() =>
        {
            Hub.SaveCollectionData();
            Hub.SaveUserEmpty();
        });
    }

    public void SetData(CharacterID idCharacter)
    {
        CharacterGeneralData data = newCharacterPrivateData = Hub.DataOf(idCharacter);
        lcName.SetParameter("heroName", data.realName);
        lcDetail.Term = data.strCharacterDetail;
        stats.Show(data);
        (skills[0].Badge.Picture, skills[0].Name.Term) = (World.Art.Get(data.sprSkill1), data.strSkillName1);
        (skills[1].Badge.Picture, skills[1].Name.Term) = (World.Art.Get(data.sprSkill2), data.strSkillName2);
        silhouette.Present(idCharacter);
        // Ownership is stored before the panel opens, so leaving the reveal early does not cost
        // the player the fighter.
        Recruit(idCharacter);
    }

    /// <summary>Gives the player a fighter that was won, and opens its reveal.</summary>
    public void Reveal(CharacterID idCharacter, PanelKind typePopup)
    {
        SetData(idCharacter);
        OpenPanel(typePopup, isHidePrevPanel: true);
    }

    public void Button_Confirm_Stop_Particle() => Menu.BackClick();

    /// <summary>Tells the other screens of the newcomer, whether the reveal was left by its own button or not.</summary>
    public override void OnClosed()
    {
        // Comes first, because a tween that went on running could still call ShowFighter or
        // Celebrate after the panel has closed.
        StopReveal();
        Hub.SaveCollectionData();
        UIHeroController.THIS.ReloadData();
        UIVersusController.THIS.ReloadData();
        Menu.SetNotiHero();
        ScrollController.THIS.InitData();
        // In story mode the newcomer is selected as well, which lets SetupInforChar record it as
        // the story's fighter.
        if (Hub.fightMode == FightMode.StoryMode)
            UIHeroController.THIS.OnCharacterClicked(newCharacterPrivateData.characterID);
    }

    protected override void FirstOpenPanel()
    {
        StopReveal();
        Run(IeReveal());
    }

    /// <summary>
    /// Serves both ends of a reveal: it clears what an earlier run left behind, and it stops the
    /// tweens as well as the routine that started them.
    /// </summary>
    private void StopReveal()
    {
        StopRoutines();
        KillTweens();
        particleSystem_Effect_Buy_Hero.Hide();
        particleSystem_Effect_FireWork.Hide();
        m_skeletonGraphic.Hide();
    }

    private IEnumerator<Wait> IeReveal()
    {
        imgPanel.Tint = color_Start;
        canvasGroup_Group_Appear.IsVisible = false;
        imgWhite.Colour = Rgba.Black;
        imgWhite.Show();
        particleSystem_Effect_Buy_Hero.Show();
        // The easing squares the time, so the light grows slowly at first: halfway, at 0.8
        // seconds, its scale is 0.2 + 2 × 0.25 = 0.7.
        Animate(SuspenseSeconds, t => gatheringLight.Scaled(float.Lerp(0.2f, 2.2f, t))).Eased(Ease.InQuad);
        Sounds.PlayOpenCharacter();
        yield return Wait.Seconds(SuspenseSeconds);

        Animate(FlashSeconds, t => imgWhite.Colour = Rgba.Lerp(Rgba.Black, Rgba.White, t)).Then(ShowFighter);
        // This wait counts from the start of the flash, so the fighter is seen for about 1.1
        // seconds before the backdrop brightens.
        yield return Wait.Seconds(AdmireSeconds);

        Animate(BrightenSeconds, t => imgPanel.Tint = Rgba.Lerp(color_Start, color_End, t)).Then(Celebrate);
    }

    private void ShowFighter()
    {
        // The swap happens under full white: the silhouette goes with its parent node, and the
        // fighter is in place before the white fades.
        particleSystem_Effect_Buy_Hero.Hide();
        m_skeletonGraphic.Present(newCharacterPrivateData.characterID);
        m_skeletonGraphic.Show();
        Animate(AfterglowSeconds, t => imgWhite.Colour = Rgba.White.Faded(1 - t)).Then(imgWhite.Hide);
    }

    private void Celebrate()
    {
        canvasGroup_Group_Appear.IsVisible = true;
        Animate(AppearSeconds, t => canvasGroup_Group_Appear.Opacity = t);
        particleSystem_Effect_FireWork.Show();
    }
}
