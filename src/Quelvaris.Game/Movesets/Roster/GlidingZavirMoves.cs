/*
 * Serves both controllers with one set that branches on isPlayer for sounds, shadow hiding and
 * rooting. DashSkill2 starts a tween that carries the fighter forward, and EndRush kills it by the
 * same id. RushId must therefore give the same answer at both moments.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;

namespace Quelvaris.Game.Movesets.Roster;

/// <summary>Zavir with a rush of fixed length: the computer's version, and a quieter one for the player.</summary>
internal sealed class GlidingZavirMoves(BaseController self) : ZavirMoves(self, rooted: self.isPlayer)
{
    private const float RushDistance = 7;
    private const float RushSeconds = Third;

    internal override ShadowHiding ShadowHiding => Self.isPlayer ? base.ShadowHiding : default;

    private string RushId => Self.isPlayer ? "PlayerDash" : "NpcDash";

    public override void AtkJump()
    {
        if (Self.isPlayer)
            RisingSwing(silent: true);
        else
            base.AtkJump();
    }

    public override void Skill1() => Cast(Self.isPlayer ? null : audioSkill1, S1, Fly(0.5f), Away(30, 10));

    public override void DashSkill2()
    {
        // Against a wall the fighter only turns round: no tween starts and no ghosting is switched
        // on.
        if (isForwardToWall)
        {
            Self.Facing = -Self.Facing;
            return;
        }

        // Both ends are fixed at the start: from x 2 with Facing -1 the rush ends at -5, a third
        // of a second later.
        float start = Self.Position.X, end = start + (RushDistance * Self.Facing);
        // Only X is overwritten, and the position is read afresh at each step, so height changes
        // made during the rush survive.
        Self.Animate(RushSeconds, progress => Self.PlaceAt(Self.Position with { X = float.Lerp(start, end, progress) }))
            .WithId(RushId);
        Self.skeletonPlayer.ghostingEnabled = true;
    }

    internal override void EnterSkill2()
    {
        if (Self.isPlayer)
            Self.OffShadow();
    }

    protected override void EndRush()
    {
        // The tween goes first, or it could keep placing the fighter after the rush has ended.
        Self.World.KillTweens(RushId);
        base.EndRush();
    }
}

/// <summary>Zavir, steered by the computer.</summary>
internal sealed class DemoNpc(FighterTemplate template) : NpcController(template, self => new GlidingZavirMoves(self));

/// <summary>Zavir with the computer's rush, steered by the player.</summary>
internal sealed class DemoController(FighterTemplate template) : PlayerController(template, self => new GlidingZavirMoves(self));
