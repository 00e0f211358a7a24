using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Modes.Results;
using Quelvaris.Game.Modes.Story.Dialogue;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Composition;

/// <summary>A match: the arena with its camera, and the displays and popups over it, from the back to the front.</summary>
internal static class MatchScene
{
    public const string Name = "GamePlay";

    public static Node[] Build()
    {
        var display = new MatchDisplay(Hub);
        Node screens = new Node().InLayer(Layers.Screens).With(new CinematicCamera(), display);
        if (Hub.fightMode == FightMode.Tutorial)
            screens.Add(new TutorialController(display));
        screens.With(new StoryConversation(display), new WinLosePopupController(), new GameplaySetting(display.btnPause));
        return [new Arena(), new GameManager(display), screens];
    }
}
