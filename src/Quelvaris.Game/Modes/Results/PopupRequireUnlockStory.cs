using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Results;

/// <summary>Says that the next campaign must first be finished at the difficulty below, and leads to its map.</summary>
internal sealed class PopupRequireUnlockStory : Group
{
    private readonly Label txtNotif = Text("CampaignClosed", TextStyles.Body, 390, 150, TextAlign.Left);
    private ModeNpc m_mode;

    public PopupRequireUnlockStory()
    {
        IsVisible = false;
        Add(Dialog(
            DialogTitle("TitleCampaignClosed", 400),
            new Vector2(640, 320),
            onClose: () => IsVisible = false,
            Icon("lock", 120).At(-210, -22),
            txtNotif.At(75, -22),
            new ActionButton("ToTheMap", Tone.Gold, GoBtn, 280) { Keys = MenuKeys.Confirm }.At(0, 100)));
    }

    public void ShowNotif(int indexCampaign, int mode)
    {
        m_mode = (ModeNpc)mode;
        txtNotif.SetParameter("valueCampaign", indexCampaign + 1)
            .SetTermParameter("valueMode1", m_mode.ToString())
            .SetTermParameter("valueMode2", (m_mode + 1).ToString());
        IsVisible = true;
    }

    public void GoBtn()
    {
        ObjectPooling hub = ObjectPooling.THIS;
        ObjectPooling.SoundManager.PlayClick();
        hub.panelModeLoaded = PanelModeLoaded.StoryPanel;
        hub.storyData.currentModeStory = m_mode;
        hub.SaveStoryData();
        GameManager.LoadScenePlay();
    }
}
