/*
 * Sends each tile of the home screen to the panel it opens, and brings the player back to the
 * right screen after a match. The click handlers find their panel through World or its THIS
 * property, and the panel's OpenPanel pushes it onto this menu's stack. Hub.fightMode is set on
 * the way for story and for browsing, and ReopenLastMode reads it later. On the first frame the
 * menu pushes itself, starts the music and shows the chosen fighter. The tour starts through
 * StartTourIfDue, which waits for the fight tutorial to be done.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Meta.Daily;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Meta.Profile;
using Quelvaris.Game.Meta.Quests;
using Quelvaris.Game.Meta.Settings;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.Modes.Selection;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Sound;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Home;

/// <summary>The home menu: the way to every other screen, and the keeper of their stack.</summary>
internal sealed partial class MainMenuUI : PanelBase
{
    private readonly TopBar topBar;

    public MainMenuUI(TopBar topBar)
    {
        this.topBar = topBar;
        // The tiles are kept in their fields before Layout runs, so both are set by the time the
        // screen is put together.
        btnStory = StoryTile();
        objDailyReward = SideTile("Daily", "daily", objNotiDaily, ClickDailyReward);
        Add(Layout());
    }

    /// <summary>
    /// Looked up at every use instead of being stored, so the menu can be constructed before this
    /// controller exists.
    /// </summary>
    public SelectModeController selectModeControll => World.Get<SelectModeController>();

    public TouramentController touramentPanelControl => World.Get<TouramentController>();

    public PopupReward popupReward => World.Get<PopupReward>();

    /// <summary>
    /// Only the presence of the key counts; its stored value is not read.
    /// </summary>
    private static bool IsFightTutorialDone => ObjectPooling.Preferences.HasKey(StaticValue.Tutorial);

    /// <summary>
    /// May be null when no home tour exists, which is why callers use ?. or test it first.
    /// </summary>
    private static TutorialHomeMenu? objTutorialHome => TutorialHomeMenu.THIS;

    private static UIHeroController panelHero => UIHeroController.THIS;

    private static StoryController panelStory => StoryController.THIS;

    private static SpinController spinController => SpinController.THIS;

    private static DailyRewardController panelDailyReward => DailyRewardController.THIS;

    private static ShopUIController panelShop => ShopUIController.THIS;

    private static QuestAchievementController panelBaseQuestAchievement => QuestAchievementController.THIS;

    private CreditsController creditPanel => World.Get<CreditsController>();

    public void LoadNewGame(string name) => ObjectPooling.LoadingScene.LoadNewScene(name);

    public void Vibrate() => Vibration.Vibrate(1);

    public void ShowDebugMediation()
    {
    }

    public void ClickStoryPanel()
    {
        PlayClick();
        // Set before any panel opens, so the roster or the map already finds story mode in the
        // hub.
        Hub.fightMode = FightMode.StoryMode;
        objTutorialHome?.ConditionClickCampaign();
        // During the tour a player without a fighter is given Ruto, so the check below goes on to
        // the map and the tour is not diverted to the roster. Without the tour, None leads to the
        // roster first.
        if (objTutorialHome is not null && Hub.storyData.characterID == CharacterID.None)
            Hub.storyData.characterID = CharacterID.Ruto;
        if (Hub.storyData.characterID == CharacterID.None)
            panelHero.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
        else
            panelStory.OpenPanel(PanelKind.Panel, IsHaveHidePrevMenu());
    }

    /// <param name="isMainClick">Whether the roster is opened for browsing, rather than to choose a mode's fighter.</param>
    public void ClickUIHero(bool isMainClick)
    {
        PlayClick();
        // Browsing clears the mode. With false the mode set earlier is kept, so the roster still
        // knows what the fighter is chosen for.
        if (isMainClick)
            Hub.fightMode = FightMode.None;
        panelHero.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
    }

    /// <summary>
    /// Passes the index on unchanged and, unlike the other click handlers here, plays no click
    /// itself.
    /// </summary>
    public void ClickMode(int index) => selectModeControll.ShowModeMain(index);

    public void OpenSpinPanel()
    {
        PlayClick();
        spinController.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
    }

    public void ClickDailyReward()
    {
        PlayClick();
        // The reward asks for the previous panel to stay visible, whereas the spin, the shop and
        // the roster hide it.
        panelDailyReward.OpenPanel(PanelKind.Panel, isHidePrevPanel: false);
    }

    public void ClickShopUI()
    {
        PlayClick();
        panelShop.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
    }

    public void ClickQuestTab()
    {
        PlayClick();
        panelBaseQuestAchievement.OpenPanel(PanelKind.Panel, isHidePrevPanel: false);
    }

    public void ClickCredits()
    {
        PlayClick();
        creditPanel.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    /// <summary>
    /// The badge is worked out only when this is called, so call it again after anything that
    /// changes which fighters can be bought.
    /// </summary>
    public void SetNotiHero() => objNotiHero.IsShown = Hub.CheckIsHaveCharacterCanBuy();

    /// <summary>Shows a fighter on the home screen.</summary>
    public void OnSelectChar(CharacterID characterId) => skeletonCharacterMain.Present(characterId);

    /// <summary>Returns to the screen from which the last match was started.</summary>
    public void ReopenLastMode()
    {
        // Versus and story need both the remembered panel and the matching mode; the tournament
        // goes by its mode and its own flag. If no case fits, the player stays on the home screen.
        if (Hub is { panelModeLoaded: PanelModeLoaded.VersusPanel, fightMode: FightMode.VesusMode })
        {
            // The selection is opened before its next step is called, so the step runs on a panel
            // that has already been opened.
            selectModeControll.OpenPanel(PanelKind.Panel, isHidePrevPanel: false);
            selectModeControll.ClickVersusNext();
        }
        else if (Hub is { panelModeLoaded: PanelModeLoaded.StoryPanel, fightMode: FightMode.StoryMode })
        {
            // Takes the same path as a tap, so the click sound, the tour's check and the test for
            // a chosen fighter run here too.
            ClickStoryPanel();
        }
        else if (Hub is { fightMode: FightMode.Tournament, touramentData.isFirtClickGoTourament: true })
        {
            selectModeControll.OpenPanel(PanelKind.Panel, isHidePrevPanel: false);
            selectModeControll.ClickTournamentNext();
        }
    }

    /// <summary>Takes the tour up again for a player who has had a daily reward but has not finished it.</summary>
    public void CheckTutorialHome()
    {
        if (ObjectPooling.Preferences.HasKey(StaticValue.DailyReward))
            Run(IeTourAfterPopups());
    }

    public void StartTourIfDue()
    {
        // Called after the wait for popups and again whenever PopupReward closes, so it can run
        // several times in one visit. It does nothing before the fight tutorial is done or when
        // there is no tour.
        if (IsFightTutorialDone)
            objTutorialHome?.StartTutorial();
    }

    protected override void OnFirstFrame()
    {
        // The menu has to be on the stack itself, since the tour's wait looks at the top entry.
        PushStack(this, PanelKind.Panel, "", isHidePrevPanel: true);
        // The menu music waits for the fight tutorial too, so a new player does not hear it on
        // this first frame.
        if (IsFightTutorialDone)
            Sounds.PlaySoundBG(Sounds.mainMenuBGM, isloop: true);
        // Later picks in the scroller use the same method as the first one below, which shows the
        // fighter of the saved avatar.
        ScrollController.THIS.onSelectedChangeDelegate += OnSelectChar;
        SetNotiHero();
        OnSelectChar(Hub.ProfileData.indexAvatar);
    }

    /// <summary>The tour clears the screen, so it lets the player collect a reward that opened on arrival first.</summary>
    private IEnumerator<Wait> IeTourAfterPopups()
    {
        // Looks at the top once a frame. If one popup replaces another, the wait goes on; as soon
        // as a full panel is on top, it ends.
        while (stackCanvasGroup.Peek().type == PanelKind.Popup)
            yield return Wait.Frame;
        StartTourIfDue();
    }
}
