namespace Quelvaris.Engine.Animation;

/// <summary>A body's proportions, as factors of the normal ones that all art is drawn to.</summary>
/// <param name="Legs">The length of the legs.</param>
/// <param name="Arms">The length of the arms.</param>
/// <param name="Torso">The height of the torso.</param>
/// <param name="Girth">The width of torso and hips.</param>
/// <param name="Limbs">The thickness of the limbs, and the size of hands and feet.</param>
/// <param name="Head">The size of the head.</param>
public sealed record Build(float Legs = 1, float Arms = 1, float Torso = 1, float Girth = 1, float Limbs = 1, float Head = 1);
