using Quelvaris.Engine.Input;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Fixtures;

/// <summary>Steps through the story that several tests take.</summary>
internal static class StoryPlay
{
    /// <summary>A player on the campaign map who has won that many levels at each difficulty.</summary>
    public static GameDriver OnMap(int easy, int normal = 0, int hard = 0)
    {
        var game = GameDriver.AtHome(hub =>
        {
            hub.WinLevels(easy);
            hub.WinLevels(normal, ModeNpc.Normal);
            hub.WinLevels(hard, ModeNpc.Hard);
        });
        game.Tap("Story");
        return game;
    }

    /// <summary>Goes through the lines with the Enter key until a button can be tapped, and gives their terms.</summary>
    public static string ReadUntil(this GameDriver game, string button)
    {
        List<string?> lines = [];
        game.RunUntil(() =>
        {
            if (game.CanTap("NextLine"))
            {
                lines.Add(game.Labels.OfType<TypedLine>().Single().Term);
                game.Press(Key.Enter);
            }

            return game.CanTap(button);
        });
        return string.Join(' ', lines);
    }
}
