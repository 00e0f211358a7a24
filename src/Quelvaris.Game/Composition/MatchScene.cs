using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Composition;

/// <summary>A match: the arena with its camera, and the displays and popups over it.</summary>
internal static class MatchScene
{
    public const string Name = "GamePlay";

    public static Node[] Build() => [];
}
