/*
 * Strikes blows in a real match and checks the health lost, the victim's reaction and how a
 * knock-out ends or is undone. Duel brings both fighters to a known stance and sets Crit to 100 on
 * each, which turns doubling off so that damage can be compared exactly. Most tests call Duel.Hit
 * to land a blow directly, then run frames or seconds for the reaction to play out.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.State;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>Damage, blocking, hit reactions and the end of a fight.</summary>
public sealed class BlowTests
{
    /// <summary>
    /// With 50 attack a plain blow does 10, and 20 when doubled. At 100 none of the 200 draws may
    /// double and at 0 all must, while the skills stay at 25 and 50 in both cases.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(0, 20)]
    public void CritIsTheShareOfBlowsThatAreNotDoubled(float crit, float attack)
    {
        using var duel = new Duel();
        (duel.Player.characterData.Atk, duel.Player.characterData.Crit) = (50, crit);

        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal(attack, duel.Player.CaculatorDmgAttack(), 0.001));
        Assert.Equal((25, 50), (duel.Player.CaculatorDmgSkill1(), duel.Player.CaculatorDmgSkill2()));
    }

    /// <summary>
    /// After 2 frames the guard is not yet up and all 60 is lost. After 6 it lets 60 / 20 = 3
    /// through, and a blow of 10 costs 1 rather than 0.5. Only the unblocked blow leaves the victim
    /// in its hit reaction.
    /// </summary>
    [Theory]
    [InlineData(2, 60, 60)]
    [InlineData(6, 60, 3)]
    [InlineData(6, 10, 1)]
    public void ABlockTakesAMomentToComeUpAndThenLetsATwentiethThrough(int frames, float blow, float lost)
    {
        using var duel = new Duel();
        duel.Npc.animator.Defense = DefensePhase.Requested;
        duel.Game.RunFrames(frames);

        Duel.Hit(duel.Npc, blow);
        duel.Game.RunFrames(1);

        Assert.Equal(lost, Duel.Lost(duel.Npc));
        Assert.Equal(lost == blow, duel.Npc.isHitting);
    }

    /// <summary>
    /// The victim starts at 8 + 2 = 10 and is knocked to the right. At 0.45 s it must be moving
    /// left and be back inside 10; at 0.6 s the prepared 0.5 s is over.
    /// </summary>
    [Fact]
    public void AVictimBouncesOffTheWallAndRecoversWhenThePreparedTimeIsUp()
    {
        using var duel = new Duel();
        duel.StandApart(2, x: 8);
        duel.Player.velocityKnock = new Vector2(20, 4);
        duel.Npc.SetStateBeforeAttack(0.5f, true);

        Duel.Hit(duel.Npc, 1);
        duel.Game.RunSeconds(0.45f);
        Assert.True(duel.Npc is { isHitting: true, velocity.X: < 0, Position.X: < 10 });

        duel.Game.RunSeconds(0.15f);
        Assert.False(duel.Npc.isHitting);
    }

    /// <summary>
    /// The winner is tried both ways, by a deadly blow and by a direct SetDie, and must survive
    /// each.
    /// </summary>
    [Fact]
    public void TheWinnerCannotBeKnockedOutAfterTheKnockOut()
    {
        using var duel = new Duel();
        duel.Player.animator.SetTrigger(Triggers.Dash);
        duel.Game.RunFrames(2);
        Duel.Hit(duel.Npc, 9999);
        duel.Game.RunSeconds(1);

        Duel.Hit(duel.Player, 9999);
        duel.Player.SetDie();

        Assert.True(duel.Player is { isDead: false, isWinGame: true });
    }

    [Theory]
    [InlineData(Triggers.Attack1)]
    [InlineData(Triggers.FlyAttack3)]
    internal void ARevivalFreesBothFightersWhateverTheKnockOutInterrupted(Triggers attack)
    {
        using var duel = new Duel();
        Duel.Attack(duel.Player, attack);
        Duel.Attack(duel.Npc, attack);
        // Two frames in, both attacks are still under way, so the knock-out interrupts them before
        // they can clean up after themselves.
        duel.Game.RunFrames(2);
        Duel.Hit(duel.Player, 9999);
        duel.Game.RunSeconds(2.5f);
        Assert.Equal(ClipNames.Dead, duel.Player.skeletonPlayer.ClipName);

        duel.Player.RegenPercentHp(0.5f);
        duel.RunUntilBothFree();

        // RegenPercentHp takes a fraction, so 0.5 restores half of the full health.
        Assert.Equal(duel.Player.characterData.Hp / 2, duel.Player.currentHealth);
        Assert.Equal((ClipNames.Idle, ClipNames.Idle), (duel.Player.skeletonPlayer.ClipName, duel.Npc.skeletonPlayer.ClipName));
        Assert.False(duel.Player.skeletonPlayer.ghostingEnabled || duel.Npc.skeletonPlayer.ghostingEnabled);
    }

    [Fact]
    public void TheTrainingDummyGetsItsHealthBackInsteadOfFalling()
    {
        using var duel = new Duel(mode: FightMode.Training);

        Duel.Hit(duel.Npc, 9999);

        Assert.Equal((0, false), (Duel.Lost(duel.Npc), duel.Npc.isDead));
    }

    [Fact]
    public void APlainSkillBoxHitsOnceAndLeavesItsOwnEffect()
    {
        using var duel = new Duel();
        var effect = new Node();
        duel.Player.dmgAttack = 7;

        duel.Player.Add(new BoxSkill1(duel.Player, () => effect) { Size = new Vector2(8, 1) });
        // The box overlaps the victim for ten frames, so a loss of 7 rather than a multiple of it
        // shows that it struck once.
        duel.Game.RunFrames(10);

        Assert.Equal((7, true), (Duel.Lost(duel.Npc), effect.IsActive));
    }
}
