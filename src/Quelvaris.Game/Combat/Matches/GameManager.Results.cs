/*
 * Takes a match from the knock-out to its result. ShowKoEffect records the outcome, stops the
 * clock and runs IEShowKoEffect, which locks the controls, plays the effect and then calls GameWin
 * or GameLose. These branch on the fight mode. In the story, CheckStarCollect has to come before
 * StoryShowEndConversation, because the win panel shows the mission fields that it fills.
 * ResumeAfterRevival undoes the knock-out's locks.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Modes.Results;
using Quelvaris.Game.Modes.Story.Dialogue;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Story;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>The knock-out, and what each mode makes of it.</summary>
internal sealed partial class GameManager
{
    /// <summary>The story's first mission is the win itself.</summary>
    private const int mission0 = 1;
    private const float MissionHealthShare = 0.5f;
    private const int MissionSeconds = 60;
    private const float SecondsBeforeKnockOutBanner = 1.5f;

    /// <summary>
    /// Both hold 1 for achieved or 0 for missed, as CheckStarCollect last judged them.
    /// </summary>
    private int mission1;
    private int mission2;

    public static WinLosePopupController winLosePopupController => WinLosePopupController.THIS;

    /// <summary>Whether the player has won; null except from a knock-out until a revival.</summary>
    public bool? Outcome { get; private set; }

    private int[] Missions => [mission0, mission1, mission2];

    public static void LoadScenePlay() => ObjectPooling.LoadingScene.LoadNewScene(HomeScene.Name);

    public void ShowKoEffect(bool isWin)
    {
        Outcome = isWin;
        StopTime();
        // The pause panel opens on a lost focus only while this button is active, so hiding it
        // also keeps that pause out of the knock-out.
        display.btnPause.Hide();
        Run(IEShowKoEffect(isWin));
    }

    /// <summary>Gives the controls and the pause back, and runs the clock on from what it shows.</summary>
    public void ResumeAfterRevival()
    {
        Outcome = null;
        objLockController.Hide();
        display.btnPause.Show();
        // StartTime takes a second off at once, so one is added: with 40 showing, 41 goes in and
        // 40 stays on display.
        StartTime(SecondsLeft + 1);
    }

    public void GameWin()
    {
        StopTime();
        switch (Hub.fightMode)
        {
            case FightMode.StoryMode:
                // Judged before any closing dialogue, while the health and the clock still stand
                // as the fight left them.
                CheckStarCollect();
                winLosePopupController.isWinGame = true;
                if (StoryConversation.THIS.IsHaveEndConversation())
                    StoryConversation.THIS.CheckEndConversation();
                else
                    StoryShowEndConversation();
                break;
            case FightMode.VesusMode:
                winLosePopupController.ShowWin(null);
                break;
            // The tournament shows no panel: it records the win and goes straight to the home
            // scene.
            case FightMode.Tournament:
                Hub.touramentData.SetWinLose(true);
                Count(Hub.achievementData, QuestAchievementEnum.AchieWinLoseTournament10Time);
                LoadScenePlay();
                break;
            case FightMode.Tutorial:
                TutorialController.THIS.ShowClosingLine();
                break;
        }
    }

    public static void GameLose()
    {
        if (Hub.fightMode.IsTimed())
            winLosePopupController.ShowFirstDie();
        else if (Hub.fightMode == FightMode.Tutorial)
            TutorialController.THIS.ShowClosingLine();
    }

    /// <summary>Judges the missions, and gives the campaign a star for each that the level's record still lacks.</summary>
    public void CheckStarCollect()
    {
        // Exactly half the health is not enough, while exactly 60 seconds on the clock is.
        mission1 = objPlayer.currentHealth / objPlayer.maxHealth > MissionHealthShare ? 1 : 0;
        mission2 = SecondsLeft >= MissionSeconds ? 1 : 0;

        StoryDataSave story = Hub.storyData;
        List<int> saved = story.CurrentMode.listMissionStoryMap[story.CurrentMode.currentMapOpen].saveMissionStars;
        // Pairs by position: missions 1, 1, 0 against a record of 1, 0, 0 add one star, for the
        // second. Zip stops at the shorter list.
        foreach ((int achieved, int recorded) in Missions.Zip(saved))
        {
            if (achieved == 1 && recorded == 0)
                story.StarsOf(story.CurrentCampaign).AddStar(1);
        }
    }

    public void StoryShowEndConversation()
    {
        if (winLosePopupController.isWinGame)
            winLosePopupController.ShowWin(Missions);
        else
            winLosePopupController.ShowLose();
    }

    private IEnumerator<Wait> IEShowKoEffect(bool isWin)
    {
        objLockController.Show();
        // Counted in real time, so slowed or held game time does not stretch the wait.
        yield return Wait.RealSeconds(SecondsBeforeKnockOutBanner);
        Sounds.PlayKO();
        display.skeletonKo_Effect.Play();
        // The result waits until the effect is no longer shown.
        yield return Wait.Until(() => !display.skeletonKo_Effect.IsShown);
        if (isWin)
            GameWin();
        else
            GameLose();
    }
}
