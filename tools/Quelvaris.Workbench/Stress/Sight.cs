using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress;

/// <summary>What is in front of a player who does not know which screen this is.</summary>
internal static class Sight
{
    /// <summary>Every node that is drawn, covered or not.</summary>
    public static List<Node> InSight(this GameDriver game)
    {
        List<Node> nodes = [game.World.Front.Root];
        for (int i = 0; i < nodes.Count; i++)
            nodes.AddRange(nodes[i].Children.Where(child => child is { IsActive: true, Opacity: > 0 }));
        return nodes;
    }

    /// <summary>The controls that a click on their middle would reach.</summary>
    public static List<Widget> LiveWidgets(this GameDriver game) =>
        [.. game.InSight().OfType<Widget>().Where(widget => widget is { IsSolid: true } and not Shield).Where(game.IsReachable)];

    /// <summary>The match, if its fighters are free to hurt each other now.</summary>
    public static GameManager? RunningFight(this GameDriver game) =>
        game.World.Find<GameManager>() is { Outcome: null } match
        && !game.World.Clock.IsStopped
        && game.World.Find<TutorialController>() is null or { stepConversation: TutorialController.RealFightLine }
        && game.CanTap(PlayerController.InputMeleeAttack) ? match : null;
}
