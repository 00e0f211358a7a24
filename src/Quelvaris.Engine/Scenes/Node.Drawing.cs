using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Scenes;

/// <summary>How a node gets onto the screen.</summary>
public partial class Node
{
    /// <summary>From 0 to 1, for the node and all below it. A transparent node still runs and takes input.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether the pointer and the keys can reach the widgets at and below this node.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether the keys, besides the pointer, reach the widgets below this node.</summary>
    public bool TakesKeys { get; set; } = true;

    /// <summary>Draws the node and its children under the canvas's present transform.</summary>
    public void Render(Canvas canvas)
    {
        if (!IsShown || Opacity <= 0)
            return;
        int depth = canvas.Depth;
        canvas.Push(LocalTransform, Opacity);
        try
        {
            Draw(canvas);
            DrawChildren(canvas);
        }
        catch (Exception error) when (World.Host.OnError is { } report)
        {
            report(error);
        }

        canvas.PopTo(depth);
    }

    /// <summary>
    /// Writes the texts of the node and of everything below it, shown or not, as they stand at rest, so that the window can
    /// paint their letters before they are first shown. Like drawing, it must change nothing.
    /// </summary>
    public void RehearseTexts(Canvas canvas)
    {
        int depth = canvas.Depth;
        canvas.Push(LocalTransform);
        WriteOwnTexts(canvas);
        foreach (Node child in children)
            child.RehearseTexts(canvas);
        canvas.PopTo(depth);
    }

    /// <summary>Writes what texts the node itself draws, for <see cref="RehearseTexts"/>.</summary>
    protected virtual void WriteOwnTexts(Canvas canvas)
    {
    }

    /// <summary>Draws the node's own look around its origin. It must change nothing: a game may run undrawn.</summary>
    protected virtual void Draw(Canvas canvas)
    {
    }

    protected virtual void DrawChildren(Canvas canvas)
    {
        foreach (Node child in children)
            child.Render(canvas);
    }
}
