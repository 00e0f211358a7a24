using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Workbench.Driving;

/// <summary>What a player's click can reach in a world, found by the names of the controls and the real hit test.</summary>
internal static class Reach
{
    /// <summary>The drawn controls of this name, covered or not.</summary>
    public static IEnumerable<Widget> Named(this World world, string name) =>
        world.Front.Root.Descendants().OfType<Widget>().Where(widget => widget.Name == name && widget.IsSolid && IsDrawn(widget));

    public static bool IsReachable(this World world, Widget widget) =>
        Screen.Bounds.Contains(widget.GlobalPosition) && world.Front.Input.WidgetAt(widget.GlobalPosition) == widget;

    /// <summary>An enabled control of this name that a click on its middle would reach, if there is one.</summary>
    public static Widget? Tappable(this World world, string name) =>
        world.Named(name).FirstOrDefault(widget => widget is not Button { IsEnabled: false } && world.IsReachable(widget));

    public static bool IsDrawn(Node node) =>
        node is { IsActive: true, Opacity: > 0 } && (node.Parent is null || IsDrawn(node.Parent));
}
