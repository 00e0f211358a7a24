namespace Quelvaris.Engine.Storage;

/// <summary>The save cannot be opened; the message is one line meant for the player.</summary>
public sealed class StoreUnavailableException(string message, Exception cause) : IOException(message, cause);
