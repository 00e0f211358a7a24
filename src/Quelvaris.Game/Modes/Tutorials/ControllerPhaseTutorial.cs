using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Opponents;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>Holds the tutorial's opponent still, and lets it fire for the block lesson.</summary>
internal sealed class ControllerPhaseTutorial(NpcController npcController) : Node
{
    public static ControllerPhaseTutorial THIS => World.Current.Get<ControllerPhaseTutorial>();

    public void StepDef()
    {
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

    private void HoldStill()
    {
        npcController.npcStateControl = npcController.npcStateMove = NPCState.Thinking;
        npcController.input.X = npcController.animator.Horizontal = 0;
        npcController.isFreezeControl = npcController.isTrainingMode = true;
        npcController.SetZeroVec();
    }
}
