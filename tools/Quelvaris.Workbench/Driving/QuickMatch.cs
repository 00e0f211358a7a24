using Quelvaris.Game.Composition;
using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Driving;

/// <summary>Starts a versus match between any two fighters, without the tutorials and the menus.</summary>
internal static class QuickMatch
{
    public static void Start(ObjectPooling hub, CharacterID player, CharacterID opponent)
    {
        SkipTutorials();
        (hub.fightMode, hub.idPlayer, hub.idNpc) = (FightMode.VesusMode, player, opponent);
        ObjectPooling.LoadingScene.LoadNewScene(MatchScene.Name);
    }

    public static void SkipTutorials()
    {
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        ObjectPooling.THIS.ClaimDays(1);
    }
}
