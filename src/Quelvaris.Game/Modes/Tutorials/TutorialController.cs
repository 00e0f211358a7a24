/*
 * Runs the first match as a numbered script. stepConversation is the place in it, and ShowStep
 * turns that number into a spoken line, a lesson, the real fight or the result. Spoken lines move
 * on through SkipTutorial, lessons through the fighters' reports, which close the lesson and raise
 * both counters in TryFinish before ShowStep is called, sometimes after a delay. stepTutorial
 * counts the lessons separately, so the line numbers and the lists must change together.
 * ShowClosingLine takes the script up again after the fight.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Combat.Opponents;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>The first match: the captain's lines and lessons, a real fight against him, and his last word.</summary>
internal sealed partial class TutorialController : TutorialBase
{
    public const int RealFightLine = 23;

    /// <summary>
    /// A lesson's number must point at an empty term in stringConversations, while ComboPictureLine
    /// and ClosingLine point at spoken ones. ResultLine, 25, is one past the last index, so
    /// ShowStep must catch it before it reads the list.
    /// </summary>
    private const int MoveLine = 2, AttackLine = 4, ComboPictureLine = 5, ComboLine = 6, BlockLine = 9, DashLine = 11;
    private const int JumpLine = 13, AirJumpLine = 15, Skill1RangeLine = 16, Skill1Line = 18;
    private const int Skill2RangeLine = 19, Skill2Line = 21, ClosingLine = 24, ResultLine = 25;
    private const float FirstRadius = 1.9f;
    private const float SkillRadius = 2.2f;

    private readonly OnScreenControls controls;
    private readonly CollisionRange objRange = new();

    public static TutorialController THIS => World.Current.Get<TutorialController>();

    protected override IReadOnlyList<string> stringConversations { get; } =
    [
        "StepTutorial1", "StepTutorial2", "", "StepTutorial3", "", "StepTutorial4", "", "StepTutorial5", "StepTutorial6", "",
        "StepTutorial7", "", "StepTutorial8", "", "StepTutorial9", "", "", "StepTutorial10", "", "", "StepTutorial11", "",
        "StepTutorial12", "", "StepTutorial13",
    ];

    /// <summary>
    /// Holds the lessons in script order, without the combo. ConditionAttack steps the count back
    /// from 2 to 1, so that finishing the combo brings it to 2, the block lesson.
    /// </summary>
    protected override IReadOnlyList<string> objStep { get; } =
    [
        "LessonMove", "LessonAttack", "LessonBlock", "LessonDash", "LessonJump",
        "LessonAirJump", "LessonCloseIn", "LessonSkill1", "LessonCloseIn", "LessonSkill2",
    ];

    /// <summary>
    /// Matches objStep index by index. It is built on each read, since controls is set only in the
    /// constructor.
    /// </summary>
    protected override IReadOnlyList<Widget> objButtonWithStep =>
    [
        controls.Stick, controls.Attack, controls.Defend, controls.Dash, controls.Jump,
        controls.Jump, controls.Stick, controls.Skill1, controls.Stick, controls.Skill2,
    ];

    private static PlayerController Player => GameManager.THIS.objPlayer;

    private static NpcController Opponent => GameManager.THIS.objNPC;

    public void StartTutorial()
    {
        GameManager.THIS.objLockController.Show();
        objSkipAllTutorial.Show();
        ShowConversation();
    }

    public override void SkipTutorial()
    {
        if (objPanelConversation.IsShown)
            stepConversation++;
        ShowStep();
    }

    /// <summary>Has the captain speak once the real fight is over.</summary>
    public void ShowClosingLine()
    {
        stepConversation = ClosingLine;
        SkipTutorial();
    }

    /// <summary>
    /// The combo needs the stick and the attack button together, so this lifts two controls and
    /// names its own term instead of reading objStep.
    /// </summary>
    public void ShowCombo()
    {
        ShowInstruction("LessonCombo");
        parentTranform.Lift(objButtonWithStep[0]);
        parentTranform.Lift(objButtonWithStep[1]);
        objTargetComboTut.Show();
    }

    public void ShowPanelSkip() => cgConfirmSkip.Show();

    public void ClickNoSkip() => cgConfirmSkip.Hide();

    /// <summary>Ends the lessons, with everything that they have set going, and starts the real fight.</summary>
    public void SkipAllTutorial()
    {
        LogEvent("TUTORIAL_SKIP_BUTTON");
        // Pending Later calls must end here, or one could show a step or hold the clock again
        // during the real fight.
        StopRoutines();
        Clock.Release(this);
        ControllerPhaseTutorial.THIS.StepStopDef();
        controls.Stick.SetStopDrag();
        CloseLesson();
        objRange.Hide();
        objTargetComboTut.Hide();
        // A dash or skill still under way cannot move the script after this, because TryEndMove
        // wants the line right after the move, which is 22 at the latest.
        stepConversation = RealFightLine;
        ShowStep();
    }

    protected override void OnCreate()
    {
        World.Publish(this);
        LogEvent("TUTORIAL_START");
        Arena.THIS.Add(objRange);
        Opponent.Add(objTargetComboTut);
        Opponent.Add(new ControllerPhaseTutorial(Opponent));
    }

    /// <summary>
    /// A hold taken between the two jumps must not outlast the tutorial.
    /// </summary>
    protected override void OnDestroy() => Clock.Release(this);

    private void ShowStep()
    {
        objShowCombo.IsShown = stepConversation == ComboPictureLine;
        bool isLow = stepConversation is > JumpLine and <= AirJumpLine;
        MovePanels(
            isLow ? BelowTheJump : AboveTheFighters, isLow ? BelowTheJump : AboveTheFighters, isLow ? BetweenTheControls : 0);
        if (stepConversation < RealFightLine)
            Opponent.Facing = Player.Position.X > Opponent.Position.X ? 1 : -1;
        // The combo and the range lessons have empty terms too, so their cases must stand before
        // the general lesson case. If the player is alive at ClosingLine, its guard fails and the
        // default speaks the list's last line.
        switch (stepConversation)
        {
            case RealFightLine:
                HideLine();
                objSkipAllTutorial.Hide();
                ClickNoSkip();
                GameManager.THIS.ShowFightTutorial();
                break;
            case ClosingLine when Player.isDead:
                TypeLine("StepTutorial14");
                break;
            case ResultLine:
                HideLine();
                ShowResult();
                break;
            case BlockLine - 1:
                ControllerPhaseTutorial.THIS.CloseIn();
                ShowConversation();
                break;
            case ComboLine:
                ShowCombo();
                break;
            case MoveLine or Skill1RangeLine or Skill2RangeLine:
                ShowOption();
                objRange.Radius = stepConversation == MoveLine ? FirstRadius : SkillRadius;
                objRange.At(Opponent.Position.X, Arena.StandingY).Show();
                break;
            case int line when stringConversations[line].Length == 0:
                ShowOption();
                break;
            default:
                ShowConversation();
                break;
        }
    }

    private static void ShowResult()
    {
        if (Player.isDead)
            GameManager.winLosePopupController.ShowLose();
        else
            GameManager.winLosePopupController.ShowWin(null);
    }
}
