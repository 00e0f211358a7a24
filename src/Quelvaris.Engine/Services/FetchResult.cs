namespace Quelvaris.Engine.Services;

/// <summary>The outcome of a fetch, with the time at which it was made or, if throttled, until which it is refused.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTimeOffset Time);
