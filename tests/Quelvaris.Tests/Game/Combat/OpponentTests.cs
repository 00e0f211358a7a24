/*
 * Tests how the computer opponent gets its strength and chooses what to do. Most tests take a
 * duel, overwrite the opponent's level, tables or flags, and ask for a single decision, so that
 * the answer depends on the values set and not on chance. The training and freeze flags have to be
 * cleared where the opponent should act. Two tests let time run instead: one watches a whole
 * tournament fight against a passive player, the other a dummy that must stay still.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Soak;

namespace Quelvaris.Tests.Game.Combat;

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
        using var duel = new Duel(mode: FightMode.Training);
        (duel.Game.Hub.fightMode, duel.Game.Hub.UserEmpty.versusMode) = (mode, difficulty);
        var drawn = new SortedSet<int>();

        // The level may be drawn at random, so thirty draws make it very unlikely that one of two
        // is missed. The sorted set then compares in rising order.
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
        // The rows overlap from 5 to 9, so 9 goes to the first. 10 is the first row's excluded
        // maximum and falls to the second, and 20 falls outside both.
        var situation = new MakeDecision("", [new(NPCState.Attack, 0, 10), new(NPCState.Def, 5, 20)]);

        Assert.Equal((NPCState.Attack, NPCState.Def), (situation.Outcome(9), situation.Outcome(10)));
        Assert.Null(situation.Outcome(20));
    }

    [Fact]
    public void AMovementRollWithoutARowIsMadeAgain()
    {
        using var duel = new Duel();
        duel.StandApart(8);
        // Only rolls of 0 and 1 have a row. A roll that finds none must be repeated, or the
        // opponent might never start to follow.
        duel.Npc.decisionInputMove = new([new("", [new(NPCState.MoveFollow, 0, 2)])]);
        duel.Npc.isTrainingMode = duel.Npc.isFreezeControl = false;

        duel.Game.RunUntil(() => duel.Npc.npcStateMove == NPCState.MoveFollow, within: 20);
        // The opponent stands to the player's right, so following means steering towards negative
        // X.
        Assert.True(duel.Npc.input.X < 0);
    }

    /// <summary>
    /// The work runs on another thread because a test's timeout can't interrupt a body that blocks.
    /// Without it, an endless search for an allowed move would hang the whole run.
    /// </summary>
    [Fact(Timeout = 60_000)]
    public Task ATableOfNothingButRefusedSkillsLeavesTheIntentAlone() => Task.Run(() =>
    {
        using var duel = new Duel(opponent: CharacterID.Campaign1_Creep1);
        // One row spans the full range of rolls at level 0, so every roll gives Skill1 and rolling
        // again can never help.
        duel.Npc.decisionControl = new([new("", [new(NPCState.Skill1, 0, DecisionData.RollRange(level: 0))])]);
        (duel.Npc.isFreezeControl, duel.Npc.npcStateControl) = (false, NPCState.Def);

        duel.Npc.ChangeState(situation: 0);

        Assert.Equal(NPCState.Def, duel.Npc.npcStateControl);
    });

    /// <summary>
    /// Thinking marks a roll on the table, and None an intent left as it was set before the call.
    /// The other answers are the sure ones, which depend on the player's move, the distance and the
    /// readiness of the skills.
    /// </summary>
    [Theory]
    [InlineData(PlayerState.None, 1.5f, true, NPCState.Skill2)]
    [InlineData(PlayerState.None, 1.5f, false, NPCState.Attack)]
    [InlineData(PlayerState.None, 9, true, NPCState.None)]
    [InlineData(PlayerState.AttackNormal, 1.5f, true, NPCState.Def)]
    [InlineData(PlayerState.AttackNormal, 9, true, NPCState.Thinking)]
    [InlineData(PlayerState.Dash, 9, true, NPCState.Attack)]
    [InlineData(PlayerState.Def, 1.5f, false, NPCState.Skill2)]
    [InlineData(PlayerState.Skill1, 9, true, NPCState.Thinking)]
    [InlineData(PlayerState.Skill2, 9, true, NPCState.Dash)]
    [InlineData(PlayerState.KnockBack, 1.5f, true, NPCState.None)]
    internal void AnExpertHasASureAnswerOrElseRollsOnItsTable(PlayerState move, float distance, bool hasSkills, NPCState answer)
    {
        using var duel = new Duel();
        duel.StandApart(distance);
        NpcController npc = duel.Npc;
        (npc.modeNpc, npc.npcStateControl, duel.Player.playerState) = (10, NPCState.None, move);
        // True means that the skill is ready, not that it is still reloading.
        npc.isReloadSkill1 = npc.isReloadSkill2 = hasSkills;
        npc.isTrainingMode = npc.isFreezeControl = false;

        // The table in use is still the dummy's, every row of which says Thinking.
        npc.ComputerAI();

        Assert.Equal(answer, npc.npcStateControl);
    }

    [Fact]
    public void AttacksAreMeasuredByThePlayersReachAndSkill1NeverAimsAtASteeringPlayer()
    {
        using var duel = new Duel();
        NpcController npc = duel.Npc;
        (npc.modeNpc, npc.characterData.rangeAttackNormal, duel.Player.characterData.rangeAttackNormal) = (4, 9, 1.5f);
        // The opponent's own reach is 9 and the player's 1.5, so a false here shows whose reach is
        // used.
        Assert.Equal((false, true), (npc.IsInRangeAttackNormal(), npc.IsInRangeSkill1()));

        // Steering alone turns all this round: the normal attack comes into range and Skill1 drops
        // out, while Skill2 stays possible.
        duel.Player.isInputMoving = true;

        Assert.Equal((true, false, true), (npc.IsInRangeAttackNormal(), npc.IsInRangeSkill1(), npc.IsInRangeSkill2()));
    }

    [Fact]
    public void EvenTheTournamentsOpponentComesAfterAPlayerWhoWaits()
    {
        using var game = GameDriver.AtHome();
        NpcController opponent = game.EnterMatch(FightMode.Tournament).objNPC;
        var conduct = new Conduct();
        game.RunUntilFight();

        // The condition doubles as the sampler, watching the opponent each time it is evaluated.
        // It ends the run once the player, who never acts, has lost more than half of the health.
        game.RunUntil(within: 120, condition: () =>
        {
            conduct.Watch(opponent);
            return opponent.targetBase.currentHealth < opponent.targetBase.maxHealth / 2;
        });

        Assert.All([Deed.Attack, Deed.Jump, Deed.Skill], deed => Assert.True(conduct.Count(deed) > 0, $"No {deed}."));
        Assert.InRange(conduct.LongestStand, 0, 4);
    }

    [Fact]
    public void TheTrainingDummyNeitherMovesNorStrikes()
    {
        using var duel = new Duel(mode: FightMode.Training);

        duel.Game.RunSeconds(20);

        // 2 is the dummy's starting place.
        Assert.Equal((2, 0), (duel.Npc.Position.X, Duel.Lost(duel.Player)));
    }
}
