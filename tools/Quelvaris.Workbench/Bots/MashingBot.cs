using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Bots;

/// <summary>Presses and releases keys at random, several at a time, to reach states that no sensible player would.</summary>
internal sealed class MashingBot(GameDriver game, Random random) : Bot(game, random)
{
    private static readonly Key[] Holdable = [Left, Right, Left, Right, Up, Down, Defend];
    private static readonly Key[] Tappable = [Attack, Attack, Attack, Jump, Dash, Defend, Skill1, Skill2];

    protected override IEnumerable<int> Think()
    {
        if (Chance(0.3))
            Toggle(Random.Pick(Holdable));
        foreach (Key key in Random.GetItems(Tappable, Random.Next(3)).Distinct())
            Tap(key);
        yield return Random.Next(2, 9);
    }
}
