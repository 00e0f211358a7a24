namespace Quelvaris.Game.Modes.Selection;

/// <summary>What the buttons of a <see cref="ModeCard"/> do.</summary>
internal sealed record ModeActions(Action Choose, Action Explain, Action Easier, Action Harder, Action TapDifficulty, Action Play);
