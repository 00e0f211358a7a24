using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;

namespace Quelvaris.Engine.UI;

/// <summary>Covers the whole screen, so that neither the pointer nor the keys reach anything drawn before it.</summary>
public class Shield : Widget
{
    public Shield()
        : base(Screen.Width, Screen.Height) => IsSolid = true;

    public Rgba Colour { get; set; }

    public override bool Covers(Vector2 screenPoint) => true;

    protected internal override bool TakeKey(Key key) => true;

    protected internal override void ReleaseKey(Key key)
    {
    }

    protected override void Draw(Canvas canvas)
    {
        if (Colour.A > 0)
            canvas.Fill(Area, Colour);
    }
}
