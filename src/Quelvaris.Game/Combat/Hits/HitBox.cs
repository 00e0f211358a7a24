using Quelvaris.Engine.Physics;
using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>A zone that acts on its owner's opponent when it touches it.</summary>
internal abstract class HitBox(BaseController? owner) : Zone
{
    protected BaseController? m_Base { get; set; } = owner;

    protected override void OnContact(Zone other)
    {
        if (m_Base is not null && other.Tag == ObjTag.OpponentOf(m_Base) && other.Parent is BaseController targetBase)
            Strike(m_Base, targetBase);
    }

    protected abstract void Strike(BaseController owner, BaseController victim);
}
