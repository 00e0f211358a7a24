/*
 * Loops the block clip and raises the fighter's isDefending flag once more than 0.06 seconds have
 * passed on its clock.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The block, which takes a moment to come up.</summary>
internal sealed class DefenseFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Block, loop: true)
{
    private const float time = 0.06f;

    private double cacheTime;

    public override void OnUpdate()
    {
        // Entry and first update share a step, so the block is not up at once.
        if (baseBehavior.Clock.Time > cacheTime)
            baseBehavior.isDefending = true;
    }

    public override void OnExit() => baseBehavior.ExitDefense();

    protected override void OnEnter()
    {
        baseBehavior.EnterDefense();
        cacheTime = baseBehavior.Clock.Time + time;
    }
}
