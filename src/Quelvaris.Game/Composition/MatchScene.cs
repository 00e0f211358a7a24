using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;

namespace Quelvaris.Game.Composition;

/// <summary>A match: the arena with its camera, and the displays and popups over it.</summary>
internal static class MatchScene
{
    public const string Name = "GamePlay";

    public static Node[] Build() =>
    [
        new Arena(),
        new CinematicCamera().InLayer(Layers.Screens),
        new NamedButtons(),
        new VariableJoystick(),
        new PlayerUIInfor(),
        new NpcUIInfor(),
        new GameManager(),
    ];
}
