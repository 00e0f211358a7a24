using System.Text.Json;
using Quelvaris.Engine.Particles;
using Quelvaris.Game.Combat.Skills;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Game.Combat.Effects;

/// <summary>Builds the instances that fill the effect pools.</summary>
internal static class EffectTemplates
{
    /// <summary>An effect with an end hides itself then. Beams and projectiles have none: their skill hides them.</summary>
    public static Effect Create(EffectEnum tag)
    {
        var effect = new Effect(AddressOf(tag)) { Name = tag.ToString() };
        if (!effect.IsEndless)
        {
            DisableWithTime timer = effect.IsRealTime ? new DisableWithRealTime() : new DisableWithTime();
            timer.time = effect.Duration;
            effect.Add(timer);
        }

        SkillObjectTable.Of(effect.World.Content).Arm(tag, effect);
        return effect;
    }

    /// <summary>The address of an effect's file: "pooled/davalie-skill1-2-effect" for DavalieSkill1_2Effect.</summary>
    public static string AddressOf(EffectEnum tag) =>
        "pooled/" + JsonNamingPolicy.KebabCaseLower.ConvertName(tag.ToString()).Replace('_', '-');
}
