/*
 * Reports the end of attacks, dashes and skills to the tutorial, and lets it hold back the second
 * jump. Each override runs the base exit first, so the fighter's own clean-up is done before the
 * tutorial reacts.
 */
using Quelvaris.Game.Modes.Tutorials;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>Tells the fight tutorial, while its lessons last, when the player's moves end.</summary>
internal abstract partial class PlayerController
{
    private TutorialController? Tutorial => isCompleteTutorial ? null : World.Find<TutorialController>();

    /// <summary>
    /// Without a tutorial the pattern cannot match, so isCanDoubleJump decides alone; during one,
    /// isCanClickJump2 must be true as well.
    /// </summary>
    private bool MayJumpInAir => isCanDoubleJump && Tutorial is not { isCanClickJump2: false };

    public override void ExitAttackNone()
    {
        base.ExitAttackNone();
        Tutorial?.ConditionComboAttack();
    }

    public override void ExitAttackHorizontal()
    {
        base.ExitAttackHorizontal();
        Tutorial?.ConditionComboAttack();
    }

    public override void ExitAttackVerticle()
    {
        base.ExitAttackVerticle();
        Tutorial?.ConditionComboAttack();
    }

    public override void ExitDash()
    {
        base.ExitDash();
        Tutorial?.CompleteDash();
    }

    public override void ExitSkill1()
    {
        base.ExitSkill1();
        Tutorial?.CompleteSkill1();
    }

    public override void ExitSkill2()
    {
        base.ExitSkill2();
        Tutorial?.CompleteSkill2();
    }
}
