/*
 * Takes a story win from its record to the way out. ShowStoryWin saves the win with its pay and
 * then lets the stars light up one by one. Once the reward is claimed, ShowStoryExits shows the
 * result panel, from which NextStory leads to the next level, a locked campaign's notice or the
 * end of the story. All of them count from currentMapOpen, the zero-based level of this match.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Story;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Results;

/// <summary>A story win: its record, its stars and the way on to the next level.</summary>
internal sealed partial class WinLosePopupController
{
    private static readonly Wait waitFirstStar = Wait.Seconds(0.3f);
    private static readonly Wait waitShowStar = Wait.Seconds(0.2f);

    private readonly PopupRequireUnlockStory popupRequireUnlockStory = new();
    private readonly ComingSoonStory comingSoon = new();
    private bool isClick;

    private string LevelName => StoryTerms.LevelNumber(currentMapOpen);

    public void NextStory()
    {
        PlayClick();
        if (isClick)
            return;
        isClick = true;
        objBtnNext.IsEnabled = false;

        StoryDataSave story = Hub.storyData;
        int next = currentMapOpen + 1;
        // Whole division turns a level into its campaign: index LevelsPerCampaign is the first
        // level of campaign 1, and the one before it the last of campaign 0.
        int campaign = next / StoryData.LevelsPerCampaign;
        if (next >= story.numberAllMap)
        {
            comingSoon.ShowComingSoon();
        }
        else if (!story.IsCampaignOpen(modeStory, campaign))
        {
            popupRequireUnlockStory.ShowNotif(campaign, (int)modeStory - 1);
        }
        else
        {
            // Only the saved level moves on; this popup's own currentMapOpen stays at the level
            // just won.
            story.CurrentMode.currentMapOpen = next;
            Hub.SaveStoryData();
            Hub.idNpc = Hub.storyDataConstance.elementStoryData[next].characterStoryData.characterID;
            Adverts.ShowInterstitial(TypeInterstitial.NewGame);
        }
    }

    private void ShowStoryWin(IReadOnlyList<int> listMission)
    {
        // Read before the save below records the win, because the reward depends on how the level
        // stood before this match.
        bool isFirstWin = !Hub.storyData.CurrentMode.isFirstWins[currentMapOpen];
        StoryModeData level = Hub.storyDataConstance.elementStoryData[currentMapOpen].listStoryModeData[(int)modeStory];

        // The win and its reward are one save, so that a first win is never recorded unpaid.
        Hub.SaveTogether(() =>
        {
            Hub.SetWinDataStory(listMission);
            Hub.ProfileData.storyPoint++;
            Hub.SaveProfileData();
            Hub.achievementData.SetProgress(QuestAchievementEnum.AchieCompelete10Story, 1, isReLoadScroll: false);
            LogStoryResult("WINS");
            if (isFirstWin)
                Award(level.rewardGoldStory, level.rewardGemsStory);
            else
                Award(level.rewardGoldStorySecond, level.rewardGemsStorySecond);
        });
        Run(IeShowStars(listMission));
    }

    private IEnumerator<Wait> IeShowStars(IReadOnlyList<int> listMission)
    {
        yield return waitFirstStar;
        // The list needs an entry for each tick image, or the index runs out of range.
        for (int i = 0; i < imgTickMissions.Length; i++)
            imgTickMissions[i].IsShown = listMission[i] == 1;
        // Stars count the missions achieved, not which ones: 1, 0, 1 ticks the first and third
        // mission but lights the first two stars.
        foreach (ResultStar star in skeletonStars.Take(listMission.Sum()))
        {
            Sounds.PlayStar();
            star.Light();
            yield return waitShowStar;
        }

        objFireWork.Show();
    }

    private void ShowStoryExits()
    {
        int won = Hub.storyData.CurrentMode.maxIndexOpen;
        objClaimX3.Hide();
        objResultStory.Show();
        // Next is hidden only if this win is the furthest one and ends a campaign. With
        // currentMapOpen at LevelsPerCampaign - 1 and won at LevelsPerCampaign, both tests fail; a
        // replay of an earlier level keeps the button.
        objBtnNext.IsShown = won % StoryData.LevelsPerCampaign != 0 || won != currentMapOpen + 1;
        // Half the missing button's width evens out the row. The shift adds up with each call, and
        // isClaimed in ClickClaim lets just one through.
        if (!objBtnNext.IsShown)
            objResultStory.Position += objBtnNext.Size with { Y = 0 } / 2;
        objNotificationHome.IsShown =
            Hub.questData.HasClaimable || Hub.achievementData.HasClaimable || User.IsCanFreeSpin();
    }

    /// <summary>
    /// Levels are logged from 1 with three digits, so index 4 with "WINS" begins
    /// STORY_WINS_LEVEL_005.
    /// </summary>
    private void LogStoryResult(string verb) =>
        LogEvent($"STORY_{verb}_LEVEL_{currentMapOpen + 1:000}_MODE_{modeStory}");
}
