/*
 * Checks the prize wheel's table against the range of the draw and the hub's collection data.
 */
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Tests.Content;

/// <summary>The wheel's table agrees with the draw and with the collection.</summary>
public sealed class SpinTableTests
{
    [Fact]
    public void TheRangesTileEveryDrawAndOnlyTheLastSegmentIsAFighterWhoIsOtherwiseForSale()
    {
        using var bench = new HubBench();
        SpinTable table = SpinTable.Current;

        // Each range excludes its upper end, so 0 to 5 and then 5 to 20 give 0 through 19. A gap,
        // an overlap or segments out of order break the sequence.
        Assert.Equal(
            Enumerable.Range(0, SpinTable.DrawCount),
            table.percentRotate.Select(roll => roll.minMaxPercent)
                .SelectMany(range => Enumerable.Range(range[0], range[1] - range[0])));
        Assert.Equal([table.percentRotate[SpinTable.CharacterSegment]], table.percentRotate.Where(roll => roll.IsCharacter));
        Assert.Equal(UnlockType.UnlockGems, bench.Hub.GetDataCollectElementById(table.listCharacterSpin.characterId)?.unlockType);
    }
}
