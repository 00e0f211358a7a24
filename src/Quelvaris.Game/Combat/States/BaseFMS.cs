using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.States;

/// <summary>A state of a fighter: it plays its clip on entry, and subclasses call the fighter's matching hooks.</summary>
internal class BaseFMS(BaseController fighter, string clip, bool loop = false)
{
    protected BaseController baseBehavior => fighter;
    protected virtual string animationClip => clip;

    public void Enter()
    {
        fighter.skeletonPlayer.Play(animationClip, loop);
        OnEnter();
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }

    protected virtual void OnEnter()
    {
    }
}
