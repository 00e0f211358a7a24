namespace Quelvaris.Engine.Assets;

/// <summary>A content file is missing or broken. The message names the file and the reason.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null)
    : Exception($"content/{file}: {reason}", cause);
