using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Particles;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>The pooled effects that fight: beams, projectiles and pulls, with their design values.</summary>
internal sealed record SkillObjectTable(
    Dictionary<EffectEnum, BeamTemplate> Beams,
    Dictionary<EffectEnum, ProjectileTemplate> Projectiles,
    Dictionary<EffectEnum, Vector2> Pulls)
{
    public static SkillObjectTable Of(ContentFolder content) => content.Shared("data/skill-objects.json", GameContent.Kinds.SkillObjectTable);

    /// <summary>Gives a newly built effect what it fights with, if it is one that does.</summary>
    public void Arm(EffectEnum name, Effect visual)
    {
        if (Beams.TryGetValue(name, out BeamTemplate? beam))
            visual.Add(new SkillKame(visual, beam));
        else if (Projectiles.TryGetValue(name, out ProjectileTemplate? projectile))
            visual.Add(new SkillShoot(visual, projectile));
        else if (Pulls.TryGetValue(name, out Vector2 size))
            visual.Add(new DarazizBoxHitSkill2 { Size = size });
    }
}
