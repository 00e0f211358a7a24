/*
 * Defines one brawler's ground attacks and skills, adding them to the air attacks inherited from
 * BrawlerMoves. Each hit method passes a damage share, a reaction and a knock to Swing or Cast.
 * Both controllers hand their base a factory, so the same moves serve the player and the computer.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets.Shared;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Korn: a heavy brawler whose neutral combo ends in a lunge.</summary>
internal sealed class KornMoves(BaseController self) : BrawlerMoves(self)
{
    private const float LungeSpeed = 10;

    /// <summary>
    /// Neutral is not given and stays null, so the drop shadow remains during the neutral combo.
    /// </summary>
    internal override ShadowHiding ShadowHiding => new(UpDown: ShadowDelay, Side: ShadowDelay);

    /// <summary>
    /// Read afresh on each access, because ShadowHiding is rebuilt each time.
    /// </summary>
    private float ShadowDelay => Self.isPlayer ? 0.05f : Soon;

    public void HitAtk1_1() => Swing(Attack / 5, Stun(Third), Away(0.2f, 2), rooted: true);

    public void HitAtk1_2()
    {
        Swing(Attack / 5, Fly(0.5f), Away(15, 4));
        // Current and target speed are set together so that they agree from the start of the
        // lunge; with Facing at -1 both become -10.
        Self.velocity.X = Self.targetVelocityX = LungeSpeed * Self.Facing;
    }

    public void HitAtk2() => Swing(Attack, Fly(0.6f), Away(12, 10), rooted: true);
    public void HitAtk3() => Swing(Attack, Fly(0.6f), Away(15, 12), rooted: true);
    public void Skill1_1() => Cast(audioSkill1, S1 / 2, Stun(Third), Away(1, 3));
    public void Skill1_2() => Cast(audioSkill1, S1 / 2, Fly(0.6f), Away(15, 10));

    public void Skill2()
    {
        Cast(audioSkill1, S2, Fly(0.6f), Away(15, 10));
        Show(EffectEnum.KornSkill2Effect);
    }
}

/// <summary>Korn, steered by the player.</summary>
internal sealed class KornController(FighterTemplate template) : PlayerController(template, self => new KornMoves(self));

/// <summary>Korn, steered by the computer.</summary>
internal sealed class NpcKornController(FighterTemplate template) : NpcController(template, self => new KornMoves(self));
