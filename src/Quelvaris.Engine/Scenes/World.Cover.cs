namespace Quelvaris.Engine.Scenes;

/// <summary>A second world that takes this one's frames, input and screen for a while, so that this one stands still.</summary>
public sealed partial class World
{
    private (Node Node, Action Uncovered)? cover;

    /// <summary>The world that the player sees.</summary>
    public World Front => cover?.Node.World ?? this;

    /// <summary>Builds a node in a world of its own, which covers this one until the node is destroyed.</summary>
    public void CoverWith(Func<Node> build, Action uncovered)
    {
        var world = new World(Host);
        using (world.Enter())
            cover = (world.Root.Add(build()), uncovered);
    }

    private bool TryRunCover()
    {
        if (cover is not (Node node, Action uncovered))
            return false;

        // The cover takes the releases of whatever was held here.
        Input.ReleaseAll();
        node.World.RunFrame();
        if (node.IsDestroyed)
        {
            cover = null;
            node.World.Dispose();
            Guard(static call => call(), uncovered);
        }

        return true;
    }
}
