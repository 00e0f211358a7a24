namespace Quelvaris.Workbench.Stress;

/// <summary>The game has thrown nothing, but is in a state that no player may ever meet.</summary>
internal sealed class BrokenPromiseException(string message) : Exception(message);
