using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Composition;

/// <summary>The home menu with all its screens and popups.</summary>
internal static class HomeScene
{
    public const string Name = "HomeScene";

    public static Node[] Build() => [Kit.Backdrop("home").InLayer(Layers.Screens)];
}
