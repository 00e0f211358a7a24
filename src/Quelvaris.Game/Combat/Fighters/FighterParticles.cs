using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Effects;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>The dust, sparks and shield that go with a fighter, drawn in front of it and turned with it.</summary>
internal sealed class FighterParticles : Node
{
    public readonly Effect parLandingTrail = FighterEffects.RunningDust();
    public readonly Effect parLandingFx = FighterEffects.LandingPuff();
    public readonly Effect parDefense = FighterEffects.BlockShield();
    public readonly Effect parDefenseHit = FighterEffects.BlockSpark();
    public readonly Effect parDash = FighterEffects.DashStreak();

    public FighterParticles() => this.With(parLandingTrail, parLandingFx, parDefense, parDefenseHit, parDash);
}
