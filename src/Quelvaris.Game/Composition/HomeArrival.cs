using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Daily;
using Quelvaris.Game.Meta.Home;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Composition;

/// <summary>What happens on coming home, once every screen has set itself up. The order matters.</summary>
internal sealed class HomeArrival : Node
{
    protected override void OnFirstFrame()
    {
        Hub.SettleSavedTimes();
        DailyReset.RunIfDue();
        Menu.ReopenLastMode();

        DailyRewardController.THIS.Show_DailyReward();
        Menu.CheckTutorialHome();

        Menu.touramentPanelControl.AwardPrize();
    }
}
