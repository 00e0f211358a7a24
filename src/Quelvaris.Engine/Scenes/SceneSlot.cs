namespace Quelvaris.Engine.Scenes;

/// <summary>
/// Holds the one scene that is loaded. A scene is a set of top-level nodes, so that nodes which outlive scenes can be
/// drawn between its layers.
/// </summary>
public sealed class SceneSlot(World world, IReadOnlyDictionary<string, Func<Node[]>> builders)
{
    private Node[] roots = [];

    /// <summary>The name of the loaded scene; empty before the first one.</summary>
    public string CurrentName { get; private set; } = "";

    /// <summary>Lays a scene out, which starts baking its art, but holds it back from the world.</summary>
    public BuiltScene Build(string name) => builders.TryGetValue(name, out Func<Node[]>? build)
        ? new BuiltScene(name, build())
        : throw new UnknownSceneException(name);

    /// <summary>Destroys the loaded scene, and with it its routines, tweens and delayed calls.</summary>
    public void Unload()
    {
        Node.DestroyTogether(roots);
        roots = [];
        CurrentName = "";
    }

    /// <summary>Replaces the loaded scene. The new one's nodes are created in the order of its roots.</summary>
    public void Activate(BuiltScene scene)
    {
        Unload();
        (CurrentName, roots) = scene;
        foreach (Node root in roots)
            world.Root.Add(root);
    }
}

/// <summary>A scene that has been laid out and waits to be activated.</summary>
public sealed record BuiltScene(string Name, Node[] Roots);
