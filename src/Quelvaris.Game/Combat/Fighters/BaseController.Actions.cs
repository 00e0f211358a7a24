namespace Quelvaris.Game.Combat.Fighters;

/// <summary>The six things that a fighter can start. Each side decides in its own way when one is wanted.</summary>
internal abstract partial class BaseController
{
    public abstract void ActionSkill2();
    public abstract void ActionSkill1();
    public abstract void ActionDash();
    public abstract void ActionAttack();
    public abstract void ActionJump();
    public abstract void ActionDef();

    /// <summary>Gives each action its turn; an earlier one keeps out a later one only through the flags that it sets.</summary>
    protected void TakeActions()
    {
        if (isFreezeControl || isUsingSkill)
            return;

        ActionSkill2();
        ActionSkill1();
        ActionDash();
        ActionAttack();
        ActionJump();
        ActionDef();
    }
}
