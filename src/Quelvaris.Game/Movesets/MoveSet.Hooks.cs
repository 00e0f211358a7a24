using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets;

/// <summary>The points at which a move set adds to its fighter's own behaviour, on whichever side it fights.</summary>
internal abstract partial class MoveSet
{
    internal virtual ShadowHiding ShadowHiding => default;

    /// <summary>The effect shown where a dive lands.</summary>
    internal virtual EffectEnum DiveLanding => EffectEnum.EffectAttackJump3;

    internal virtual void StartMove() { }
    internal virtual void StopMove() { }
    internal virtual void EnterSkill2() { }
    internal virtual void ExitSkill2() { }
    internal virtual void StopDashSkill2() { }
    internal virtual void EffectSkill2() { }
}
