/*
 * Sets up nodes through calls that each apply their change at once and return the same node under
 * its own type, so that they chain and nest. The one-property calls go through Set, and With hangs
 * finished children below their parent.
 */
namespace Quelvaris.Engine.Scenes;

/// <summary>Lets a tree of nodes be written as one nested expression.</summary>
public static class NodeLayout
{
    public static T At<T>(this T node, float x, float y)
        where T : Node => node.Set(n => n.Position = new Vector2(x, y));

    public static T Scaled<T>(this T node, float scale)
        where T : Node => node.Set(n => n.Scale = new Vector2(scale));

    public static T Turned<T>(this T node, float degrees)
        where T : Node => node.Set(n => n.Rotation = degrees);

    public static T Faded<T>(this T node, float opacity)
        where T : Node => node.Set(n => n.Opacity = opacity);

    public static T Named<T>(this T node, string name)
        where T : Node => node.Set(n => n.Name = name);

    public static T InLayer<T>(this T node, int order)
        where T : Node => node.Set(n => n.Order = order);

    public static T Hidden<T>(this T node)
        where T : Node => node.Set(n => n.Hide());

    public static T Set<T>(this T node, Action<T> change)
        where T : Node
    {
        change(node);
        return node;
    }

    /// <summary>
    /// Arguments are laid out before the call, so a nested tree grows from its leaves up. If this
    /// node is already in a world, Add creates each child here, too late for OnCreate to see what
    /// is set afterwards.
    /// </summary>
    public static T With<T>(this T node, params IEnumerable<Node> children)
        where T : Node
    {
        foreach (Node child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Keeps a reference to a node from the middle of a layout.</summary>
    public static T As<T>(this T node, out T reference)
        where T : Node => reference = node;
}
