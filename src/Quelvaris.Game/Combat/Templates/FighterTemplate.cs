using Quelvaris.Engine.Assets;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Movesets;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Templates;

/// <summary>What tells one spawned fighter from another: its class, its look, its clips and its skills' sounds.</summary>
internal sealed record FighterTemplate(CharacterID CharacterID, string ClassName, string Look, string Moves)
{
    public string? AudioSkill1 { get; init; }
    public string? AudioSkill2 { get; init; }

    /// <summary>The effect of an elite's skill, for the classes that show one.</summary>
    public EffectEnum? EffectSkill1 { get; init; }

    /// <summary>Whether skill 1 is a beam or projectile, which an opponent fears only once it is near.</summary>
    public bool IsSkill1Shoot { get; init; }

    /// <summary>The longest that the computer keeps to one movement decision, at level 0.</summary>
    public float TimeRandomStopInput { get; init; } = 1.5f;

    /// <summary>Builds the fighter, which starts baking its art. It comes to life when the arena admits it.</summary>
    public BaseController Instantiate()
    {
        Type type = Array.Find(typeof(MoveSet).Assembly.GetTypes(), type => type.Name == ClassName)
            ?? throw new ContentException(TemplateTable.File, $"There is no fighter class named {ClassName}.");
        return (BaseController)type.GetConstructors().Single().Invoke([this]);
    }
}
