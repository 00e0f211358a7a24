/*
 * Requests skills straight on a fighter's animator and follows them through the charge, the hit
 * and the return to freedom. Cast starts a skill, frames are then run until a condition or a time
 * is reached, and Duel.Lost tells the damage. StandApart sets the distance first where the outcome
 * depends on it, with the player at x and the opponent at x plus the gap. Several tests strike a
 * fighter halfway to check that whatever the skill had begun is undone.
 */
using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Skills;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Soak;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>The charge, the beams and projectiles, and the grab.</summary>
public sealed class SkillTests
{
    /// <summary>
    /// The frozen clock is compared with the time noted one frame after the request, while the
    /// driver goes on running frames. A blow of 50 during the charge must cost nothing.
    /// </summary>
    [Fact]
    public void AChargeStopsTheWorldForASecondAndLeavesOtherHoldersOfTheClockAlone()
    {
        using var duel = new Duel();
        Clock clock = duel.Game.World.Clock;
        duel.Player.animator.Skill1 = SkillPhase.Requested;
        duel.Game.RunFrames(1);
        double time = clock.Time;

        Duel.Hit(duel.Player, 50);
        duel.Game.RunSeconds(0.95f);
        Assert.Equal((time, 0), (clock.Time, Duel.Lost(duel.Player)));

        // This second hold is taken before the charge ends. When the charge then lets go, the
        // clock must stay stopped for the holder that remains, although the fighter has moved on
        // to its skill clip.
        clock.Hold(this);
        duel.Game.RunSeconds(1);
        Assert.Equal((time, ClipNames.Skill1), (clock.Time, duel.Player.skeletonPlayer.ClipName));

        clock.Release(this);
        duel.RunUntilBothFree();
    }

    /// <summary>
    /// The share is a fraction of the caster's Atk. Raigar's is 0.5 / 3 + 0.25, about 0.417, so an
    /// Atk of 120 would cost the opponent 50.
    /// </summary>
    [Theory]
    [InlineData(CharacterID.Veri, 1, 0.5f)]
    [InlineData(CharacterID.Veri, 2, 1)]
    [InlineData(CharacterID.Tega, 1, 0.5f)]
    [InlineData(CharacterID.Tega, 2, 1)]
    [InlineData(CharacterID.Raigar, 1, (0.5f / 3) + 0.25f)]
    [InlineData(CharacterID.Daraziz, 2, 1)]
    [InlineData(CharacterID.Zavir, 2, 1)]
    internal void ASpecialSkillDealsItsWholeDamage(CharacterID fighter, int skill, float shareOfAtk)
    {
        using var duel = new Duel(fighter);
        duel.StandApart(2.5f);

        Cast(duel.Player, skill);
        duel.Game.RunSeconds(4);

        Assert.Equal(duel.Player.characterData.Atk * shareOfAtk, Duel.Lost(duel.Npc), 0.01);
    }

    [Theory]
    [InlineData(CharacterID.Veri)]
    [InlineData(CharacterID.Raigar)]
    internal void OpposingSkillObjectsStopEachOther(CharacterID fighter)
    {
        using var duel = new Duel(fighter, fighter);
        // The fighters stand at -7 and 7, which leaves the two skill objects room to meet before
        // either reaches a body.
        duel.StandApart(14, x: -7);

        Cast(duel.Player, 1);
        Cast(duel.Npc, 1);
        duel.Game.RunSeconds(4);

        Assert.Equal((0, 0), (Duel.Lost(duel.Player), Duel.Lost(duel.Npc)));
        // Zero damage alone could also mean that both objects missed, so none may still be active
        // anywhere in the world.
        Assert.DoesNotContain(duel.Game.World.Root.Descendants(), node => node is SkillObject { IsActive: true });
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AGrabberWhoIsHitLetsItsVictimGo(bool byPlayer, bool afterTheLeap)
    {
        using var duel = new Duel(CharacterID.Zavir, CharacterID.Zavir);
        BaseController grabber = byPlayer ? duel.Player : duel.Npc;
        Cast(grabber, 2);
        // The grabber is itself marked isHolded in the earlier stage and its victim only after the
        // leap, so the two flags pick the moment of the blow.
        duel.Game.RunUntil(() => afterTheLeap ? grabber.targetBase.isHolded : grabber.isHolded);
        duel.Game.RunFrames(1);

        Duel.Hit(grabber, 1);
        duel.RunUntilBothFree();

        Assert.Equal(0, Duel.Lost(grabber.targetBase));
    }

    /// <summary>
    /// The fighter further to the right stands at 10 in both cases. With 3 the player is at 7 and
    /// the opponent at 10; with -0.5 the player is at 10 and the opponent at 9.5, facing right.
    /// </summary>
    [Theory]
    [InlineData(-0.5f)]
    [InlineData(3)]
    public void NeitherRushNorGrabGoesThroughAWall(float playerBehindNpc)
    {
        using var duel = new Duel(opponent: CharacterID.Zavir);
        duel.StandApart(playerBehindNpc, x: 10 - Math.Max(playerBehindNpc, 0));
        duel.Npc.Facing = 1;
        Watchdog[] watchdogs = [new(duel.Player), new(duel.Npc)];

        Cast(duel.Npc, 2);

        // Each pass checks both fighters and then runs one frame, so a position that is wrong for
        // a single frame is still noticed.
        for (int frame = 0; frame < 200; frame++, duel.Game.RunFrames(1))
            Assert.All(watchdogs, watchdog => Assert.Null(watchdog.Check()));
    }

    [Fact]
    public void ABlowEndsTheComputersRush()
    {
        using var duel = new Duel(opponent: CharacterID.Zavir);
        duel.StandApart(14, x: -7);
        Cast(duel.Npc, 2);
        // The opponent starts at 7 and rushes left towards the player at -7. Struck just past 6,
        // it must come to rest no further than 4.
        duel.Game.RunUntil(() => duel.Npc.Position.X < 6);

        Duel.Hit(duel.Npc, 1);
        duel.RunUntilBothFree();

        Assert.InRange(duel.Npc.Position.X, 4, 6);
    }

    [Fact]
    public void JaejonsLeapCarriesHimForward()
    {
        using var duel = new Duel(CharacterID.Jaejon);
        duel.StandApart(9);

        Cast(duel.Player, 2);
        duel.RunUntilBothFree();

        Assert.InRange(duel.Player.Position.X, 1, 8);
    }

    [Fact]
    public void ABlowPutsOutTegasOwnBeamButNotOneThatThePoolHasSinceGivenToHisTwin()
    {
        using var duel = new Duel(CharacterID.Tega, CharacterID.Tega);
        Cast(duel.Player, 1);
        duel.Game.RunUntil(() => duel.Player.objSkillKame is not null);
        SkillKame beam = Assert.IsType<SkillKame>(duel.Player.objSkillKame);
        // Both fighters now refer to one beam, as happens when a pooled object is handed on while
        // an old reference remains. The opponent is hit first, since the beam has to be alive to
        // show that the stale reference does not put it out.
        duel.Npc.objSkillKame = beam;

        Duel.Hit(duel.Npc, 1);
        Assert.True(beam.IsActive);
        Duel.Hit(duel.Player, 1);
        Assert.False(beam.IsActive);
    }

    [Fact]
    public void EverySkillOfTheRosterPlaysASoundOfItsOwn() => Assert.All(CharacterKinds.Fighters, fighter =>
    {
        using var duel = new Duel(fighter);
        // The query is evaluated anew at each poll, so it sees the clip a channel holds at that
        // moment.
        IEnumerable<SoundChannel> channels = ObjectPooling.SoundManager.Children.OfType<SoundChannel>();
        foreach (int skill in (int[])[1, 2])
        {
            string sound = $"skills/{fighter}-{skill}".ToLowerInvariant();
            // The first skill may have moved the fighters, so the distance is set again before
            // each cast.
            duel.StandApart(2);
            Cast(duel.Player, skill);
            duel.Game.RunUntil(() => channels.Any(channel => channel.Clip?.Address == sound), within: 4, what: sound);
            duel.RunUntilBothFree();
        }
    });

    /// <summary>
    /// Sets the request directly, without keys. A skill number other than 1 counts as the second
    /// skill.
    /// </summary>
    private static void Cast(BaseController fighter, int skill)
    {
        if (skill == 1)
            fighter.animator.Skill1 = SkillPhase.Requested;
        else
            fighter.animator.Skill2 = SkillPhase.Requested;
    }
}
