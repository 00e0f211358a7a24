using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;

namespace Quelvaris.Workbench.Driving;

/// <summary>Fixes what the wheel will bring, and reads what a player has gained.</summary>
internal static class Winnings
{
    private const float SecondsToCredit = 1;

    /// <summary>Makes every spin land on one segment, until the game is restarted.</summary>
    public static void RigWheel(this GameDriver game, int segment) =>
        ((LoadedDice)game.World.Random).Fixed = (SpinTable.DrawCount, SpinTable.Current.percentRotate[segment].minMaxPercent[0]);

    /// <summary>The coins and gems once those in the air have arrived.</summary>
    public static Payout SettledBalance(this GameDriver game)
    {
        game.RunSeconds(SecondsToCredit);
        return new Payout(game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems);
    }

    public static void SetBalance(this ObjectPooling hub, float gold, float gems)
    {
        (hub.UserEmpty.golds, hub.UserEmpty.gems) = (gold, gems);
        hub.SaveUserEmpty();
    }

    public static bool Owns(this ObjectPooling hub, CharacterID fighter) =>
        hub.GetDataCollectElementById(fighter) is { IsOwned: true };

    public static QuestAchievementElement Mission(this ObjectPooling hub, QuestAchievementEnum kind) =>
        hub.questData.GetQuestAchievementById(kind) ?? hub.achievementData.GetQuestAchievementById(kind)
        ?? throw new InvalidOperationException($"No record holds {kind}.");
}
