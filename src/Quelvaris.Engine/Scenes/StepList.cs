namespace Quelvaris.Engine.Scenes;

/// <summary>The nodes that take part in one phase of the frame, in the order of their first frames.</summary>
internal sealed class StepList<T>(World world, Action<T> step)
    where T : class
{
    private readonly List<(Node Node, T Stepper)> entries = [];

    public void AddIfItSteps(Node node)
    {
        if (node is T stepper)
            entries.Add((node, stepper));
    }

    public void Run()
    {
        bool sawDestroyed = false;
        for (int i = 0; i < entries.Count; i++)
        {
            (Node node, T stepper) = entries[i];
            if (node.IsActive)
                world.Guard(step, stepper);
            else
                sawDestroyed |= node.IsDestroyed;
        }

        if (sawDestroyed)
            entries.RemoveAll(static entry => entry.Node.IsDestroyed);
    }
}
