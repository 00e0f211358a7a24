/*
 * Shows the end of a match and leads out of it. ShowWin and ShowLose do what the mode calls for,
 * such as pay through Award or a tournament's result, and both use Open to clear the fight from
 * view before their screen appears. The static methods are the ways out: they set in Hub what the
 * next scene should find, then ask for an interstitial or load the scene. The node publishes
 * itself on creation, which is how THIS finds it.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Results;

/// <summary>The end of a match: the win screen with its reward, the offer of a revival, and the lose screen.</summary>
internal sealed partial class WinLosePopupController : Node
{
    private const int TutorialGold = 500;
    private const int TutorialGems = 5;

    /// <summary>Whether a story match was won, for the closing dialogue.</summary>
    public bool isWinGame;

    /// <summary>
    /// These three are read once, as the node is created, so Hub must hold the match's mode and
    /// level by then. Later changes, such as ClickToHome setting the mode to None, do not reach
    /// them.
    /// </summary>
    private readonly FightMode mode = Hub.fightMode;
    private readonly ModeNpc modeStory = Hub.storyData.currentModeStory;
    private readonly int currentMapOpen = Hub.storyData.CurrentMode.currentMapOpen;

    public static WinLosePopupController THIS => World.Current.Get<WinLosePopupController>();

    private bool IsStory => mode == FightMode.StoryMode;

    /// <param name="m_listMission">The missions of a story win, 1 where achieved; null in the other modes.</param>
    public void ShowWin(IReadOnlyList<int>? m_listMission)
    {
        Sounds.PlayWin();
        Open(cgWin);
        skeletonWin.Play();
        winner.Play(ClipNames.Win, loop: true);
        objClaimX3.Offer(hasVideo: true);
        if (m_listMission is not null)
        {
            // A story win shows its fireworks after the last star, so it must return before the
            // call below shows them at once.
            ShowStoryWin(m_listMission);
            return;
        }

        objFireWork.Show();
        if (mode == FightMode.VesusMode)
        {
            // The point and the reward go into one save, so that neither is recorded without the
            // other.
            Hub.SaveTogether(() =>
            {
                Hub.ProfileData.versusPoint++;
                Hub.SaveProfileData();
                Award(Hub.dataVersusReward.RewardGold(), Hub.dataVersusReward.RewardGem());
            });
        }
        else if (mode == FightMode.Tutorial)
        {
            // Award pays only what is new since its last call: 500 gold now, and 1500 - 500 = 1000
            // more if a video triples it.
            Award(TutorialGold, TutorialGems);
        }
    }

    public void ShowLose()
    {
        switch (mode)
        {
            case FightMode.StoryMode:
                LogStoryResult("FAILS");
                break;
            case FightMode.Tournament:
                Hub.touramentData.SetWinLose(false);
                Hub.achievementData.SetProgress(QuestAchievementEnum.AchieWinLoseTournament10Time, 1, isReLoadScroll: false);
                // Without a replay, the home button takes the gold tone and answers both the
                // confirm and the back keys.
                objReplay.Hide();
                (objLoseHome.At(0, 0).Tone, objLoseHome.Keys) = (Tone.Gold, [.. MenuKeys.Confirm, .. MenuKeys.Back]);
                break;
            case FightMode.Tutorial:
                // A lost tutorial pays as much as a won one, and Award marks it as done. A second
                // call with the same sums would add 500 - 500 = 0.
                Award(TutorialGold, TutorialGems);
                break;
        }

        Open(cgLose);
        skeletonLose.Play();
        loser.Play(ClipNames.Beaten, loop: true);
        Sounds.PlayLose();
    }

    public static void QuitGame()
    {
        PlayClick();
        Adverts.ShowInterstitial(TypeInterstitial.Claim);
    }

    public static void ClickToHome()
    {
        PlayClick();
        // The mode is cleared before the scene loads. QuitGame, in contrast, leaves it as it is.
        Hub.fightMode = FightMode.None;
        GameManager.LoadScenePlay();
    }

    public static void HomeStory()
    {
        // Set first, so that Hub already holds the panel when QuitGame starts to leave.
        Hub.panelModeLoaded = PanelModeLoaded.StoryPanel;
        QuitGame();
    }

    public static void ReplayGame()
    {
        PlayClick();
        Adverts.ShowInterstitial(TypeInterstitial.NewGame);
    }

    public void NextEndMap()
    {
        // Either screen may be the open one, so both are hidden.
        cgLose.Hide();
        cgWin.Hide();
        ReplayGame();
    }

    protected override void OnCreate() => World.Publish(this);

    private void Open(Node screen)
    {
        BoosterUI.THIS.ResetBooster();
        World.Get<MatchDisplay>().Opacity = 0;
        // The fighter on the podium would have its double behind it.
        GameManager.THIS.objPlayer.Opacity = GameManager.THIS.objNPC.Opacity = 0;
        screen.Show();
    }

    /// <summary>
    /// Story goes back to its panel and a tournament quits with its mode kept, both by way of an
    /// interstitial. The other modes load the scene directly, with the mode cleared.
    /// </summary>
    private void LeaveLoseScreen()
    {
        if (IsStory)
            HomeStory();
        else if (mode == FightMode.Tournament)
            QuitGame();
        else
            ClickToHome();
    }
}
