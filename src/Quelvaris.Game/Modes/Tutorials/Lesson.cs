using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>An action lesson: the term of its instruction, and the control that the player is to use.</summary>
internal sealed record Lesson(string objStep, Widget objButtonWithStep);
