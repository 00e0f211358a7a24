using Quelvaris.Engine.Physics;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>The contact zone of a beam, which passes on whatever it touches.</summary>
internal sealed class CollisionSkillKame(SkillKame anotherSkill) : Zone
{
    protected override void OnContact(Zone other) => anotherSkill.TakeDmg(other);
}
