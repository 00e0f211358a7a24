using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Effects;

/// <summary>Builds the effects that a fighter carries. They are drawn for a root that faces right.</summary>
internal static class FighterEffects
{
    public static Effect RunningDust() => Waiting("fighter/run-dust");

    public static Effect LandingPuff() => Waiting("fighter/landing");

    public static Effect BlockShield() => Waiting("fighter/shield");

    public static Effect BlockSpark() => Waiting("fighter/block-spark");

    public static Effect DashStreak() => Waiting("fighter/dash");

    /// <summary>The hidden aura of skill 1 or 2, which plays in real time for as long as it is shown.</summary>
    public static Effect ChargeAura(int skill, Rgba colour) =>
        new Effect($"fighter/charge-{skill}", Palette.Around(colour)).Hidden();

    private static Effect Waiting(string address) => new(address) { PlaysWhenShown = false };
}
