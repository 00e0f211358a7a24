using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>Borrows controls from beneath a shield, so that only they can be used, and points a hand at each.</summary>
internal sealed class ControlLift : Node
{
    private const float HandSize = 76;

    private readonly List<(Widget cacheBtn, Node cacheParent)> lifted = [];
    private readonly Image hand = Icon("hand", HandSize);
    private readonly Image halo = Art("match/halo", 2);

    public void Lift(Widget control)
    {
        if (control.Parent is not { } parent || parent == this)
            return;
        lifted.Add((control, parent));
        control.Reparent(this);
    }

    public void PutBack()
    {
        foreach ((Widget cacheBtn, Node cacheParent) in lifted)
            cacheBtn.Reparent(cacheParent);
        lifted.Clear();
    }

    protected override void DrawChildren(Canvas canvas)
    {
        float beat = (float)(Clock.RealTime % 1);
        foreach ((Widget control, _) in lifted)
        {
            var glow = Matrix3x2.CreateScale(control.Size / halo.Size * (1.15f + (0.5f * beat)));
            Stamp(canvas, halo, glow with { Translation = control.Position }, 1 - (beat * beat));
            control.Render(canvas);

            // The hand comes from the side of the screen's middle, where there is always room for it.
            float side = control.GlobalPosition.Y > 0 ? -1 : 1;
            float distance = ((control.Size.Y + HandSize) / 2) + (14 * float.SinPi(beat)) - 6;
            var pointing = Matrix3x2.CreateScale(1, side);
            Stamp(canvas, hand, pointing with { Translation = control.Position + new Vector2(6, side * distance) }, 1);
        }
    }

    private static void Stamp(Canvas canvas, Image image, Matrix3x2 place, float opacity)
    {
        canvas.Push(place, opacity);
        image.Render(canvas);
        canvas.Pop();
    }
}
