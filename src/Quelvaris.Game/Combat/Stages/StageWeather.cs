namespace Quelvaris.Game.Combat.Stages;

/// <summary>A stage's stage.json: what drifts through its air, and the picture of its lightning if it has any.</summary>
internal sealed record StageWeather(DriftStyle[] Drifts, string? Lightning = null);
