/*
 * Calls single clip handlers on one fighter of a duel and checks the damage, stun and knock they
 * prepare. No clip is played and no blow has to land, so each row tests the handler alone. The
 * fighter under test stands at the origin, and the victim's place decides the direction of the
 * knock.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.State;

namespace Quelvaris.Tests.Game.Movesets;

/// <summary>What handlers prepare, above all where a row is lopsided or differs between the two sides.</summary>
public sealed class MoveSetTests
{
    /// <summary>
    /// A stun time that no handler sets; finding it afterwards proves that the handler left the
    /// victim's value alone.
    /// </summary>
    private const float Untouched = 9;

    /// <summary>
    /// With an attack of 100, damage reads as a percentage. Cassey's knock is lopsided: 1 to the
    /// right but -11 to the left, where a mirrored one would be -1. A victim at 0 counts as
    /// standing on the left, as Korn's -12 shows.
    /// </summary>
    [Theory]
    [InlineData(CharacterID.Korn, true, "HitAtk2", 2, 20, 0.6f, 12, 10)]
    [InlineData(CharacterID.Korn, true, "HitAtk2", 0, 20, 0.6f, -12, 10)]
    [InlineData(CharacterID.Layla, true, "JumpAtk1", 0, 20, 0.5f, 0, 0)]
    [InlineData(CharacterID.Layla, false, "JumpAtk2", -2, 20, 0.5f, -18, 0)]
    [InlineData(CharacterID.Cassey, true, "HitAtk3_1", 2, 20f / 3, 0.35f, 1, 2)]
    [InlineData(CharacterID.Cassey, true, "HitAtk3_1", -2, 20f / 3, 0.35f, -11, 2)]
    [InlineData(CharacterID.Daraziz, true, "Skill2_1", 2, 50, 0.6f, -4, 8)]
    [InlineData(CharacterID.Blakeney, true, "Skill2_2", 2, 50, 0.5f, 15, 4)]
    [InlineData(CharacterID.Blakeney, false, "Skill2_2", 2, 50, Untouched, 15, 4)]
    [InlineData(CharacterID.Campaign1_Creep1, false, "HitAtk1_2", 2, 10, 0.5f, 20, 2)]
    [InlineData(CharacterID.Campaign3_Creep1, false, "HitAtk1_2", 2, 20f / 3, 0.5f, 20, 2)]
    [InlineData(CharacterID.Campaign3_Elite1, false, "Skill1_1", -2, 25, 0.8f, 1, 2)]
    internal void AHandlerPreparesItsBlow(
        CharacterID id, bool byPlayer, string handler, float victimX, float damage, float stun, float knockX, float knockY)
    {
        using Duel duel = byPlayer ? new Duel(player: id) : new Duel(opponent: id);
        // The constructor puts the fighter on the side named by the row, since Blakeney's Skill2_2
        // stuns only as the player's.
        BaseController attacker = byPlayer ? duel.Player : duel.Npc;
        BaseController victim = attacker.targetBase;
        (attacker.characterData.Atk, attacker.inCreasedmgAtk, victim.timeLoopHit) = (100, 1, Untouched);
        (attacker.Position, victim.Position) = (Vector2.Zero, new Vector2(victimX, 0));

        attacker.OnClipEvent(handler);

        Assert.Equal(damage, attacker.dmgAttack, 0.001);
        Assert.Equal((stun, new Vector2(knockX, knockY)), (victim.timeLoopHit, attacker.velocityKnock));
    }
}
