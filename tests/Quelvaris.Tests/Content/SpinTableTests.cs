using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State.Roster;
using Quelvaris.Tests.State;

namespace Quelvaris.Tests.Content;

public sealed class SpinTableTests
{
    [Fact]
    public void The_ranges_tile_every_draw_and_only_the_last_segment_is_a_fighter_who_is_otherwise_for_sale()
    {
        using var bench = new HubBench();
        SpinTable table = SpinTable.Current;

        Assert.Equal(
            Enumerable.Range(0, SpinTable.DrawCount),
            table.percentRotate.Select(roll => roll.minMaxPercent)
                .SelectMany(range => Enumerable.Range(range[0], range[1] - range[0])));
        Assert.Equal([table.percentRotate[SpinTable.CharacterSegment]], table.percentRotate.Where(roll => roll.IsCharacter));
        Assert.Equal(UnlockType.UnlockGems, bench.Hub.GetDataCollectElementById(table.listCharacterSpin.characterId)?.unlockType);
    }
}
