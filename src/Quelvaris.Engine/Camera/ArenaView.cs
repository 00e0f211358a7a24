using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Camera;

/// <summary>Draws its children, which are placed in arena units, as the world's <see cref="Viewpoint"/> sees them.</summary>
public class ArenaView : Node
{
    public ArenaView() => TakesInput = false;

    protected override void DrawChildren(Canvas canvas)
    {
        canvas.Push(World.Viewpoint.ArenaToScreen);
        base.DrawChildren(canvas);
        canvas.Pop();
    }
}
