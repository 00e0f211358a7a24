/*
 * Keeps the difficulty that must be finished from ShowNotif until the player confirms, so
 * ShowNotif has to run before GoBtn. GoBtn then makes it the story's current difficulty, saves
 * that, and only afterwards starts the scene change.
 */
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Results;

/// <summary>Says that the next campaign must first be finished at the difficulty below, and leads to its map.</summary>
internal sealed class PopupRequireUnlockStory : Notice
{
    private ModeNpc m_mode;

    public PopupRequireUnlockStory()
        : base("lock", "ToTheMap") => (lcTitle.Term, lcInfor.Term) = ("TitleCampaignClosed", "CampaignClosed");

    /// <summary>
    /// The index counts from 0, so 2 is shown as campaign 3. The mode is the lower difficulty and
    /// needs a defined one above it, or the second term would be a bare number.
    /// </summary>
    public void ShowNotif(int indexCampaign, int mode)
    {
        m_mode = (ModeNpc)mode;
        lcInfor.SetParameter("valueCampaign", indexCampaign + 1)
            .SetTermParameter("valueMode1", m_mode.ToString())
            .SetTermParameter("valueMode2", (m_mode + 1).ToString());
        IsVisible = true;
    }

    public void GoBtn()
    {
        PlayClick();
        Hub.panelModeLoaded = PanelModeLoaded.StoryPanel;
        Hub.storyData.currentModeStory = m_mode;
        Hub.SaveStoryData();
        GameManager.LoadScenePlay();
    }

    protected override void Confirm() => GoBtn();
}
