namespace Quelvaris.Engine.Scenes;

/// <summary>A scene was asked for that does not exist.</summary>
public sealed class UnknownSceneException(string name) : Exception($"There is no scene named \"{name}\".");
