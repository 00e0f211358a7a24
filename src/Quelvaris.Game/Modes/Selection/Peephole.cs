using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>A framed window that shows only the part of its children which lies inside it.</summary>
internal sealed class Peephole(float width, float height) : Widget(width, height)
{
    protected override void DrawChildren(Canvas canvas)
    {
        canvas.Fill(Area.Grown(5), Palette.Ink);
        canvas.Fill(Area.Grown(2), Palette.Violet);
        canvas.PushClip(Area);
        base.DrawChildren(canvas);
        canvas.Pop();
    }
}
