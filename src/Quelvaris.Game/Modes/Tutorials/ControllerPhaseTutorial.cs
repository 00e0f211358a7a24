using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Opponents;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>Holds the tutorial's opponent still, and lets it fire for the block lesson.</summary>
internal sealed class ControllerPhaseTutorial(NpcController npcController) : Node
{
    /// <summary>The distance from which the opponent's skill is sure to reach the player.</summary>
    private const float FiringDistance = 3.2f;

    public static ControllerPhaseTutorial THIS => World.Current.Get<ControllerPhaseTutorial>();

    /// <summary>Walks up to the player, who would otherwise have nothing to block.</summary>
    public void CloseIn() => Run(IeCloseIn());

    public void StepDef()
    {
        HoldStill();
        npcController.isTrainingMode = false;
        npcController.StepDefTutorial();
    }

    public void StepStopDef()
    {
        npcController.StepStopDef();
        HoldStill();
    }

    protected override void OnCreate()
    {
        World.Publish(this);
        HoldStill();
    }

    private IEnumerator<Wait> IeCloseIn()
    {
        while (npcController.targetBase.Position.X - npcController.Position.X is var gap && MathF.Abs(gap) > FiringDistance)
        {
            npcController.input.X = MathF.Sign(gap);
            yield return Wait.Frame;
        }

        HoldStill();
    }

    private void HoldStill()
    {
        StopRoutines();
        npcController.npcStateControl = npcController.npcStateMove = NPCState.Thinking;
        npcController.input.X = npcController.animator.Horizontal = 0;
        npcController.isFreezeControl = npcController.isTrainingMode = true;
        npcController.SetZeroVec();
    }
}
