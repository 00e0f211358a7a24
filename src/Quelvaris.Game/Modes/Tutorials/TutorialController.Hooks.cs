using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>What the fighters report. Each report counts only in its own lesson, and so only once.</summary>
internal sealed partial class TutorialController
{
    private const float BlockSeconds = 0.5f;
    private const float RiseSeconds = 0.5f;
    private const float LandingSeconds = 2;
    private const float SecondsAfterSkill = 1;

    /// <summary>Whether the air jump is allowed yet.</summary>
    public bool isCanClickJump2;

    private bool isCompleteBlock;

    /// <summary>The line of the lesson whose move has begun, and whose end the tutorial waits for.</summary>
    private int? moveUnderWay;

    public void ConditionMove()
    {
        if (!TryFinish(MoveLine) && !TryFinish(Skill1RangeLine) && !TryFinish(Skill2RangeLine))
            return;
        Player.Facing = Player.Position.X > Opponent.Position.X ? -1 : 1;
        ShowStep();
    }

    public void ConditionAttack()
    {
        if (!TryFinish(AttackLine))
            return;

        // The combo has no lesson of its own in the list, and passes this one when it is done.
        stepTutorial--;
        ShowStep();
    }

    public void ConditionComboAttack()
    {
        if (!TryFinish(ComboLine))
            return;
        objTargetComboTut.Hide();
        ShowStep();
    }

    public void ConditionBlock()
    {
        if (!IsTeaching(BlockLine) || isCompleteBlock)
            return;
        isCompleteBlock = true;
        ControllerPhaseTutorial.THIS.StepDef();
        Later(BlockSeconds, () =>
        {
            TryFinish(BlockLine);
            ControllerPhaseTutorial.THIS.StepStopDef();
            ShowStep();
        });
    }

    public void ConditionDash() => BeginMove(DashLine);

    public void CompleteDash()
    {
        if (TryEndMove(DashLine))
            ShowStep();
    }

    public void ConditionJumpStep1()
    {
        if (!TryFinish(JumpLine))
            return;
        Later(RiseSeconds, () =>
        {
            isCanClickJump2 = true;
            Clock.Hold(this);
            ShowStep();
        });
    }

    public void ConditionJumpStep2()
    {
        if (!TryFinish(AirJumpLine))
            return;
        Clock.Release(this);
        Later(LandingSeconds, ShowStep);
    }

    public void ConditionSkill1() => BeginMove(Skill1Line);

    public void CompleteSkill1()
    {
        if (TryEndMove(Skill1Line))
            Later(SecondsAfterSkill, ShowStep);
    }

    public void ConditionSkill2() => BeginMove(Skill2Line);

    public void CompleteSkill2()
    {
        if (TryEndMove(Skill2Line))
            ShowStep();
    }

    private static IEnumerator<Wait> IeLater(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>A delayed call in game time that a skip calls off.</summary>
    private void Later(float seconds, Action action) => Run(IeLater(seconds, action));

    private bool IsTeaching(int line) => IsInLesson && stepConversation == line;

    /// <summary>Closes the lesson of this line, if it is the open one, and moves both counters on.</summary>
    private bool TryFinish(int line)
    {
        if (!IsTeaching(line))
            return false;
        controls.Stick.SetStopDrag();
        if (line is not (DashLine or AirJumpLine))
            Player.SetZeroVec();
        CloseLesson();
        stepTutorial++;
        stepConversation++;
        return true;
    }

    private void BeginMove(int line)
    {
        if (TryFinish(line))
            moveUnderWay = line;
    }

    private bool TryEndMove(int line)
    {
        if (moveUnderWay != line || stepConversation != line + 1)
            return false;
        moveUnderWay = null;
        return true;
    }
}
