/*
 * Decides at random intervals where the opponent walks and when it jumps. InputController rolls a
 * movement intent and hands it to WaitStopMove, which sets the input through Walk and then blocks
 * new rolls for a while. Jumps work alike: WaitJump raises isClickJump after a pause, and
 * ActionJump uses it up.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.Combat.Opponents;

/// <summary>Where the opponent walks and when it jumps.</summary>
internal abstract partial class NpcController
{
    /// <summary>Beyond this distance from the middle, a retreat turns round instead of running into the wall.</summary>
    private const float CornerX = 9;

    private const float MovePauseCutPerLevel = 0.05f;
    private const float ShortestJumpPause = 2;
    private const float LongestAirJumpPause = 3;
    private const float LongestJumpPause = 8;

    private bool isWaitInputMove;
    private bool isClickJump;
    private bool isWaittingInputJump;

    /// <summary>The longest pause between two movement decisions at level 0.</summary>
    private float timeRandomStopInput => Template.TimeRandomStopInput;

    public override void InputController()
    {
        if (isFreezeControl)
            return;

        // A roll that no row holds leaves the flag down, so the next update rolls again.
        if (!isWaitInputMove && Roll(decisionInputMove, situation: 0) is { } intent)
        {
            (isWaitInputMove, npcStateMove) = (true, intent);
            Run(WaitStopMove(npcStateMove));
        }

        ComputerAI();
    }

    /// <summary>Carries out the movement intent, and pauses before the next decision.</summary>
    public IEnumerator<Wait> WaitStopMove(NPCState intent)
    {
        if (isCanMove)
            Walk(intent);
        // If the template gives 1.5 seconds, level 10 waits at most 1.5 - 10 × 0.05 = 1 second.
        // The pause runs even when the walk was refused.
        yield return Wait.Seconds(World.Random.Between(0, timeRandomStopInput - (MovePauseCutPerLevel * modeNpc)));
        isWaitInputMove = false;
    }

    public override void ActionJump()
    {
        // The range is fixed when the wait starts: 2 to 3 seconds with a double jump open,
        // otherwise 2 to 8.
        if (!isWaittingInputJump)
            Run(WaitJump(isCanDoubleJump ? LongestAirJumpPause : LongestJumpPause));
        // The request stays up during a skill or while movement is barred, so the jump is delayed,
        // not lost.
        if (!isClickJump || isUsingSkill || !isCanMove)
            return;

        velocity.Y = targetVelocityY = 0;
        // Used up even if neither branch below applies, as in the air without a double jump.
        isClickJump = false;
        if (IsOnFloor && isCanAttack)
            JumpFromGround();
        else if (!IsOnFloor && isCanDoubleJump)
            JumpInAir();
    }

    public IEnumerator<Wait> WaitJump(float time)
    {
        isWaittingInputJump = true;
        yield return Wait.Seconds(World.Random.Between(ShortestJumpPause, time));
        (isWaittingInputJump, isClickJump) = (false, true);
    }

    public void FlipCharacter()
    {
        if (isCanMove)
            Facing = Position.X <= targetBase.Position.X ? 1 : -1;
    }

    private void Walk(NPCState intent)
    {
        bool isCornered = MathF.Abs(Position.X) > CornerX;
        if (intent == NPCState.MoveFarAway && isCornered)
            Facing = -1;

        // Cornered, a retreat reverses the last input: at X 9.5 with input 1 it becomes -1,
        // towards the middle. Intents not listed keep the input as it is.
        input.X = intent switch
        {
            NPCState.Thinking => 0,
            NPCState.MoveFollow => DirectionToTarget.X,
            NPCState.MoveFarAway => isCornered ? -input.X : -DirectionToTarget.X,
            _ => input.X,
        };
    }

    /// <summary>
    /// Level 0 has 140 possible rolls and level 10 has 140 - 40 = 100, so rows that lie wholly in
    /// the top 40 are out of its reach.
    /// </summary>
    private NPCState? Roll(DecisionData table, int situation) =>
        table.listMakeDecision[situation].Outcome(World.Random.Next(DecisionData.RollRange(modeNpc)));
}
