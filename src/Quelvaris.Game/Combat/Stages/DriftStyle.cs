using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Stages;

/// <summary>One kind of mote in a stage's air, such as petals, snow or embers.</summary>
/// <param name="Picture">The address of a white picture of one mote.</param>
/// <param name="Colour">The tint of that picture.</param>
/// <param name="Count">How many motes are on the screen at a time.</param>
/// <param name="Velocity">Screen pixels a second, with y down.</param>
/// <param name="Size">The scale of a mote at middle distance.</param>
/// <param name="Sway">How far a mote wanders off its line, in screen pixels.</param>
/// <param name="Spin">Radians a second.</param>
/// <param name="Twinkle">The share of its opacity that a mote loses and regains.</param>
internal sealed record DriftStyle(
    string Picture, Rgba Colour, int Count, Vector2 Velocity, float Size = 1, float Sway = 0, float Spin = 0, float Twinkle = 0);
