using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Movesets.Foes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Commands;

namespace Quelvaris.Tests.Game.Movesets;

/// <summary>Every move of every template, tried from as far as the computer would use it, and from close by.</summary>
public sealed class ReachTests
{
    /// <summary>The most by which the computer stretches a reach against a player who is moving.</summary>
    private const float AttackStretch = 1.5f, SkillStretch = 1.6f;

    private const float CloseBy = 1.5f;
    private const float JumpHeight = 1.2f;

    /// <summary>A move's reach is a limit that the distance stays below.</summary>
    private const float JustInside = 0.05f;

    private static readonly List<CharacterGeneralData> Roster =
        Repository.Content.Read(ConvertCommand.RosterFile, GameContent.Kinds.CharacterData).characterGeneralData;

    /// <summary>The computer measures its normal attacks by the player's reaches, so the roster's longest ones count.</summary>
    private static readonly float NormalReach = AttackStretch * Roster.Max(fighter => fighter.rangeAttackNormal);
    private static readonly float SideReach = AttackStretch * Roster.Max(fighter => fighter.rangeAttackHorizontal);
    private static readonly float DiveReach = AttackStretch * Roster.Max(fighter => fighter.rangeAttackVerticle);

    /// <summary>Foes who share a class, clips and a weapon family share their boxes too, so one of them stands for all.</summary>
    public static TheoryData<string> Fighters =>
    [
        .. Repository.NpcTemplates
            .DistinctBy(one => (one.CharacterID.IsFoe(), one.Moves, Look.Load(Repository.Content, one.Look).Family))
            .Select(one => $"{one.CharacterID}"),
    ];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void EveryBlowOfEveryMoveLands(string name)
    {
        CharacterID id = Enum.Parse<CharacterID>(name);
        using var duel = new Duel(id.IsFoe() ? CharacterID.Korn : id, id);
        BaseController[] attackers = id.IsFoe() ? [duel.Npc] : [duel.Player, duel.Npc];

        string[] misses =
        [
            .. from attacker in attackers
               from move in MovesOf(attacker)
               from distance in new[] { move.Reach - JustInside, JustInside - move.Reach, CloseBy, -CloseBy }
               let miss = Try(duel, attacker, move, distance)
               where miss is not null
               select $"{attacker} {move.Clip} from {distance}: {miss}",
        ];

        Assert.True(misses.Length == 0, string.Join('\n', misses));
    }

    private static IEnumerable<Move> MovesOf(BaseController fighter)
    {
        CharacterGeneralData data = fighter.characterData;
        yield return new(ClipNames.Attack2, NormalReach, () => Duel.Attack(fighter, Triggers.Attack2));
        yield return new(ClipNames.Attack3, SideReach, () => Duel.Attack(fighter, Triggers.Attack3));
        yield return new(ClipNames.Attack1, SideReach, () => Duel.Attack(fighter, Triggers.Attack1));
        yield return new(ClipNames.Air1, NormalReach, () => FromTheAir(Triggers.FlyAttack1, JumpHeight));
        yield return new(ClipNames.Air2, SideReach, () => FromTheAir(Triggers.FlyAttack2, JumpHeight));
        yield return new(ClipNames.Dive, DiveReach, () => FromTheAir(Triggers.FlyAttack3, height: 4));

        // All foes have the same long skill reaches; stretched, those are a bet on the player running in.
        float stretch = fighter.characterID.IsFoe() ? 1 : SkillStretch;
        (float reach1, float reach2) = (stretch * data.rangeAtackSkill1, stretch * data.rangeAttackSkill2);
        if (fighter is not MinorFoe)
            yield return new(ClipNames.Skill1, reach1, () => fighter.animator.Skill1 = SkillPhase.Requested);
        if (fighter is not (MinorFoe or EliteFoe))
            yield return new(ClipNames.Skill2, reach2, () => fighter.animator.Skill2 = SkillPhase.Requested);

        void FromTheAir(Triggers attack, float height)
        {
            Duel.Attack(fighter, attack);
            fighter.Position += new Vector2(0, height);
            fighter.velocity.Y = attack == Triggers.FlyAttack3 ? -20 : 0;
            fighter.controller.collisions.Reset();
        }
    }

    /// <summary>Performs a move, and says what went wrong: every box must hurt, and so must a move without any.</summary>
    private static string? Try(Duel duel, BaseController attacker, Move move, float distance)
    {
        BaseController victim = attacker.targetBase;
        duel.StandApart(attacker.isPlayer ? distance : -distance);
        attacker.velocityKnock = Vector2.Zero;
        victim.currentHealth = victim.maxHealth;
        int boxes = attacker.skeletonPlayer.Moves[move.Clip].Cues.Count(cue => cue is ClipCue.OpenBox);

        move.Start();
        int hits = 0;
        duel.Game.RunFrames(1);
        duel.Game.RunUntil(within: 6, condition: () =>
        {
            hits += Duel.Lost(victim) > 0 ? 1 : 0;
            victim.currentHealth = victim.maxHealth;
            return Duel.IsFree(attacker) && Duel.IsFree(victim);
        });
        return hits >= Math.Max(boxes, 1) ? null : $"{hits} of {boxes} hits";
    }

    private sealed record Move(string Clip, float Reach, Action Start);
}
