/*
 * Runs the campaign map from two values: the campaign in view, held here, and the difficulty, held
 * in the story record. A press on a tab or a campaign ends in JumpToCampaign, which redraws the
 * map through ShowCampaign and then tells the player if that campaign is closed. The level panel
 * and the gift popup call ShowCampaign or CheckIsHaveGift after they change the record, since the
 * map doesn't watch it.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Story.Gifts;
using Quelvaris.Game.Modes.Story.Levels;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.State.Story.StoryData;

namespace Quelvaris.Game.Modes.Story.Map;

/// <summary>The campaign map: one campaign at a time, at one of the three difficulties.</summary>
internal sealed partial class StoryController : PanelBase
{
    private const float NoticeSeconds = 2;
    private const float NoticeFadeSeconds = 0.2f;

    public static StoryController THIS => World.Current.Get<StoryController>();

    public int indexCampaign { get; private set; }

    public bool IsGiftWaiting => objNotificationGift.IsShown;

    public PanelStoryInforElement panelStoryInfor => World.Get<PanelStoryInforElement>();

    /// <summary>The node at which the player stands when the map has just opened.</summary>
    public ElementStory FrontierElement => listElements[Story.CurrentMode.maxIndexOpen % LevelsPerCampaign];

    private static StoryDataSave Story => Hub.storyData;

    private static ModeNpc modeStory => Story.currentModeStory;

    private static int maxCampaignOpened => Story.FrontierCampaign(modeStory);

    private PopupRewardStory popupRewardStory => World.Get<PopupRewardStory>();

    public void InitStart()
    {
        // Must come before the jump, as maxCampaignOpened is worked out for the current
        // difficulty.
        Story.currentModeStory = Story.LowestUnfinished();
        JumpToCampaign(maxCampaignOpened);
        // The padlocks follow Easy whatever the difficulty in view, so a change of tab needn't
        // touch them. A campaign open on Easy but closed on Hard has no padlock, and the notice
        // tells the player instead.
        foreach ((int campaign, CampaignButton button) in listTrnCampaigns.Index())
            button.IsLocked = !Story.IsCampaignOpen(ModeNpc.Easy, campaign);
    }

    public void JumpToCampaign(int m_indexCampagin)
    {
        PlayClick();
        indexCampaign = m_indexCampagin;
        ShowCampaign();
        // A fade left over from an earlier notice would otherwise go on and dim the new one.
        cgRequireOpenCampaign.KillTweens();
        cgRequireOpenCampaign.Opacity = 0;
        if (!Story.IsCampaignOpen(modeStory, indexCampaign))
            ShowClosedNotice();
    }

    public void ClickModeInStory(ModeNpc modeNPC)
    {
        Story.currentModeStory = modeNPC;
        JumpToCampaign(indexCampaign);
    }

    public void ClickReward() => popupRewardStory.ShowPopup(indexCampaign);

    public void CheckIsHaveGift(int indexMap)
    {
        RewardCollectionStarInStoryMode stars = Story.StarsOf(indexMap);
        txtStars.Text = PopupRewardStory.Progress(stars, RewardCollectionStarInStoryMode.MostStars);
        particleReward.IsShown = objNotificationGift.IsShown =
            Enumerable.Range(0, RewardCollectionStarInStoryMode.Gifts).Any(stars.IsWaiting);
    }

    /// <summary>Draws the present campaign anew from the record.</summary>
    public void ShowCampaign()
    {
        lcMapName.Term = StoryTerms.CampaignTerm(indexCampaign);
        trnHighLight.Position = listTrnCampaigns[indexCampaign].Position;
        imgModeNpcs.Choose((int)modeStory);

        foreach ((int position, ElementStory element) in listElements.Index())
        {
            // Levels count on through the campaigns, all from 0: place 4 of campaign 2 is twice
            // LevelsPerCampaign plus 4. The star list is indexed the same way.
            int level = (indexCampaign * LevelsPerCampaign) + position;
            int stars = Story.CurrentMode.listStars[level];
            element.SetInforElement(stars, Story.IsPlayable(modeStory, level), level, indexCampaign + 1);
        }

        // Follows the loop because PaintedLand checks at once for art still pending, and by then
        // the levels have set their portraits.
        land.ShowCampaign(indexCampaign);
        CheckIsHaveGift(indexCampaign);
    }

    protected override void FirstOpenPanel()
    {
        // Unless this mode is set, PanelStoryInforElement ignores a change of fighter and
        // StoryConversation casts no speakers.
        Hub.fightMode = FightMode.StoryMode;
        InitStart();
    }

    /// <summary>
    /// Names the step just before the closed one. Index 3 closed on Easy names campaign 2 on Easy;
    /// closed on Hard it names campaign 3 on Normal. The first campaign has to be open on Easy, as
    /// there is none before it to name.
    /// </summary>
    private void ShowClosedNotice()
    {
        bool isEasy = modeStory == ModeNpc.Easy;
        paramRequire.SetTermParameter("valueCampaign", StoryTerms.CampaignTerm(isEasy ? indexCampaign - 1 : indexCampaign));
        paramRequire.SetTermParameter("valueMode", $"{(isEasy ? modeStory : modeStory - 1)}");
        cgRequireOpenCampaign.Opacity = 1;
        cgRequireOpenCampaign.FadeTo(0, NoticeFadeSeconds).Delayed(NoticeSeconds);
    }
}
