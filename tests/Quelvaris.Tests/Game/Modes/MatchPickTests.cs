/*
 * Settles the same unsettled picks again and again and gathers who was drawn. Settle writes its
 * result into the hub, so both picks are reset before each round.
 */
using Quelvaris.Game.Modes.Loading;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>How unsettled picks become two fighters.</summary>
public sealed class MatchPickTests
{
    [Fact]
    public void ALockedStoryFighterAndARandomOpponentBecomeTwoDifferentOwnedFighters()
    {
        using var game = new GameDriver();
        ObjectPooling hub = game.Hub;
        hub.fightMode = FightMode.StoryMode;
        HashSet<CharacterID> drawn = [];
        // The draw is random: 40 rounds make it very unlikely, though not impossible, that an
        // owned fighter is missed.
        for (int i = 0; i < 40; i++)
        {
            (hub.storyData.characterID, hub.idNpc) = (CharacterID.Tega, CharacterID.None);
            MatchPicks.Settle(hub);
            Assert.NotEqual(hub.idPlayer, hub.idNpc);
            Assert.Equal(hub.idPlayer, hub.storyData.characterID);
            drawn.UnionWith([hub.idPlayer, hub.idNpc]);
        }

        // Order sorts by id, so the roster's rows must stand in ascending id order too; the first
        // row is left out.
        Assert.Equal(
            hub.listElementDataCharacter.Skip(1).Where(row => row.IsOwned).Select(row => row.characterId),
            drawn.Order());
    }
}
