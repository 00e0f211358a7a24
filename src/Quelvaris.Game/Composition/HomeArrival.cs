using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Daily;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Composition;

/// <summary>What happens on coming home, once every screen has set itself up. The order matters.</summary>
internal sealed class HomeArrival : Node
{
    protected override void OnFirstFrame()
    {
        DailyReset.RunIfDue();
        ObjectPooling.MainMenu.ReopenLastMode();

        DailyRewardController.THIS.Show_DailyReward();
        ObjectPooling.MainMenu.CheckTutorialHome();

        World.Get<TouramentController>().AwardPrize();
    }
}
