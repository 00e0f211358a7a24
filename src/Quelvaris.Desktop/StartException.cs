namespace Quelvaris.Desktop;

/// <summary>The program cannot start, for a reason that its message tells the player in one line.</summary>
internal sealed class StartException(string reason, Exception? cause = null) : Exception(reason, cause);
