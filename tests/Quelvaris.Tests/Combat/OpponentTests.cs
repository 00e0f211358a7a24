/*
 * Checks the opponent's level and damage by mode, the table that turns a roll into a state, and
 * the passive training dummy. The tests that need a fight build a Duel of their own, so no state
 * passes between them.
 */
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.State;

namespace Quelvaris.Tests.Combat;

/// <summary>The computer opponent's strength and decisions.</summary>
public sealed class OpponentTests
{
    [Theory]
    [InlineData(FightMode.VesusMode, ModeNpc.Easy, 0.7f, new[] { 4 })]
    [InlineData(FightMode.VesusMode, ModeNpc.Extreme, 1, new[] { 7, 10 })]
    [InlineData(FightMode.Tutorial, ModeNpc.Extreme, 0.1f, new[] { 4 })]
    [InlineData(FightMode.Tournament, ModeNpc.Extreme, 1, new[] { 0 })]
    internal void TheModeSetsTheLevelAndTheDamage(FightMode mode, ModeNpc difficulty, float damage, int[] levels)
    {
        // The duel is built as training, and the mode under test is put in the hub afterwards,
        // where the CheckMode calls below pick it up.
        using var duel = new Duel(mode: FightMode.Training);
        (duel.Game.Hub.fightMode, duel.Game.Hub.UserEmpty.versusMode) = (mode, difficulty);
        var drawn = new SortedSet<int>();

        // One call gives one level, but a case may allow two, such as 7 and 10. Thirty calls
        // collect them; the sorted set drops repeats, so the expected levels must be listed in
        // ascending order.
        for (int i = 0; i < 30; i++)
        {
            duel.Npc.CheckMode();
            drawn.Add(duel.Npc.modeNpc);
        }

        Assert.Equal(levels, drawn);
        Assert.Equal(damage, duel.Npc.inCreasedmgAtk, 0.001);
    }

    [Fact]
    public void TheFirstRowThatHoldsARollWinsAndARowExcludesItsMaximum()
    {
        var situation = new MakeDecision("", [new(NPCState.Attack, 0, 10), new(NPCState.Def, 5, 20)]);

        // A roll of 9 lies in both rows and goes to the first; 10 is past the first row's end and
        // falls to the second.
        Assert.Equal((NPCState.Attack, NPCState.Def), (situation.Outcome(9), situation.Outcome(10)));
        Assert.Null(situation.Outcome(20));
    }

    [Fact]
    public void TheTrainingDummyNeitherMovesNorStrikes()
    {
        using var duel = new Duel(mode: FightMode.Training);

        duel.Game.RunSeconds(20);

        Assert.Equal((2, 0), (duel.Npc.Position.X, Duel.Lost(duel.Player)));
    }
}
