using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Bots;

/// <summary>Stands still and touches nothing, to show that the opponent beats a player who does not fight back.</summary>
internal sealed class IdleBot(GameDriver game, Random random) : Bot(game, random)
{
    protected override IEnumerable<int> Think()
    {
        yield return int.MaxValue;
    }
}
