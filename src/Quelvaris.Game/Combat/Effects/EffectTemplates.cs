using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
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
        ContentFolder content = World.Current.Content;
        var effect = new Effect(PoolTable.Of(content).RowOf(tag).objectToPool) { Name = tag.ToString() };
        if (!effect.IsEndless)
        {
            DisableWithTime timer = effect.IsRealTime ? new DisableWithRealTime() : new DisableWithTime();
            timer.time = effect.Duration;
            effect.Add(timer);
        }

        SkillObjectTable.Of(content).Arm(tag, effect);
        return effect;
    }
}
