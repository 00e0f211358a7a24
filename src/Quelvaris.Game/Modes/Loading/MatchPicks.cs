/*
 * Turns the hub's picks for the next match into two definite fighters, before PrepareMatch creates
 * their pools. Settle takes the player's pick from wherever the mode keeps it, draws an owned
 * fighter for each pick that is CharacterID.None, and then writes the player's fighter back. The
 * player must be settled before the opponent, whose draw leaves that fighter out.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Modes.Loading;

/// <summary>Settles who fights the next match, turning a random pick into an owned fighter.</summary>
internal static class MatchPicks
{
    private const CharacterID TutorialPlayer = CharacterID.Ruto;
    private const CharacterID TutorialOpponent = CharacterID.Blakeney;

    public static void Settle(ObjectPooling hub)
    {
        hub.idPlayer = ChosenPlayer(hub);
        if (hub.idPlayer == CharacterID.None)
            hub.idPlayer = DrawOwned(hub, except: CharacterID.None);
        if (hub.idNpc == CharacterID.None)
            hub.idNpc = DrawOwned(hub, except: hub.idPlayer);

        // Writing the result back makes a random pick last: the next Settle in that mode reads the
        // drawn fighter instead of None. Versus needs no case, since its pick is hub.idPlayer
        // itself.
        switch (hub.fightMode)
        {
            case FightMode.StoryMode:
                hub.storyData.characterID = hub.idPlayer;
                break;
            case FightMode.Tournament:
                hub.touramentData.characterID = hub.idPlayer;
                hub.SaveTouramentData();
                break;
            case FightMode.Training:
                hub.UserEmpty.characterID = hub.idPlayer;
                break;
            // The fixed pair replaces whatever was chosen or drawn above.
            case FightMode.Tutorial or FightMode.None:
                (hub.idPlayer, hub.idNpc) = (TutorialPlayer, TutorialOpponent);
                break;
        }
    }

    /// <summary>
    /// None asks Settle for a draw. A story fighter that has no row or is not owned counts as None
    /// too; the other modes' picks are taken as they stand.
    /// </summary>
    private static CharacterID ChosenPlayer(ObjectPooling hub) => hub.fightMode switch
    {
        FightMode.StoryMode => hub.GetDataCollectElementById(hub.storyData.characterID) is { IsOwned: true } row
            ? row.characterId
            : CharacterID.None,
        FightMode.Tournament => hub.touramentData.characterID,
        FightMode.Training or FightMode.Tutorial => hub.UserEmpty.characterID,
        FightMode.VesusMode => hub.idPlayer,
        _ => TutorialPlayer,
    };

    private static CharacterID DrawOwned(ObjectPooling hub, CharacterID except)
    {
        CharacterID[] candidates = [.. hub.listElementDataCharacter
            .Where(row => row.IsOwned && row.characterId != CharacterID.None && row.characterId != except)
            .Select(row => row.characterId)];

        // Only a save that was edited by hand can own so few.
        return candidates.Length > 0 ? hub.World.Random.Pick(candidates) : TutorialPlayer;
    }
}
