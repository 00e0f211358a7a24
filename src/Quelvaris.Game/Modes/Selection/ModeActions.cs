namespace Quelvaris.Game.Modes.Selection;

/// <summary>What the buttons of a <see cref="ModeCard"/> do.</summary>
internal sealed record ModeActions(Action Choose, Action Explain, Action Easier, Action Harder, Action Play)
{
    /// <summary>What a click on the difficulty itself does, if anything.</summary>
    public Action? TapDifficulty { get; init; }
}
