using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Driving;

/// <summary>Enters a match of any mode without the menus, and decides it without a fight.</summary>
internal static class PlayedMatch
{
    /// <summary>Runs until the match is on the screen. A story match is the selected level, against its own foe.</summary>
    public static GameManager EnterMatch(
        this GameDriver game, FightMode mode, CharacterID player = CharacterID.Ruto, CharacterID opponent = CharacterID.Korn)
    {
        ObjectPooling hub = game.Hub;
        (hub.fightMode, hub.idPlayer, hub.idNpc) = (mode, player, opponent);
        switch (mode)
        {
            case FightMode.StoryMode:
                hub.storyData.characterID = player;
                int level = hub.storyData.CurrentMode.currentMapOpen;
                hub.idNpc = hub.storyDataConstance.elementStoryData[level].characterStoryData.characterID;
                break;
            case FightMode.Tournament:
                PlayedBracket.Prepare(hub.touramentData);
                break;
            case FightMode.Training:
                hub.UserEmpty.characterID = player;
                break;
        }

        ObjectPooling.LoadingScene.LoadNewScene(MatchScene.Name);
        game.RunUntilScene(MatchScene.Name);
        return GameManager.THIS;
    }

    /// <summary>Runs until the player is free to fight, skipping any dialogue on the way.</summary>
    public static void RunUntilFight(this GameDriver game) =>
        game.RunSkipping(() => game.CanTap(PlayerController.InputMeleeAttack) && !GameManager.THIS.objPlayer.isFreezeControl);

    /// <summary>Knocks one side out once the fight is on, and runs until the knock-out's banner has gone.</summary>
    public static void Decide(this GameDriver game, bool isWin)
    {
        GameManager match = GameManager.THIS;
        game.RunUntilFight();
        BaseController loser = isWin ? match.objNPC : match.objPlayer;
        game.RunUntil(() => !loser.canNotTakeDmg && !loser.isDefending);
        KnockOut(loser);
        game.RunSeconds(3.2f);
    }

    /// <summary>Deals a blow that takes all health, unless it is blocked or the fighter cannot be hurt just now.</summary>
    public static void KnockOut(BaseController loser) =>
        loser.GetHit(Vector2.Zero, isIgnoreDef: false, timeLoopHit: 0, dmgTake: loser.currentHealth, isHitByCombo: true);

    /// <summary>Runs until the condition holds, pressing "Skip" whenever a dialogue offers it.</summary>
    public static void RunSkipping(this GameDriver game, Func<bool> condition) => game.RunUntil(() =>
    {
        if (game.CanTap("Skip"))
            game.Tap("Skip");
        return condition();
    });
}
