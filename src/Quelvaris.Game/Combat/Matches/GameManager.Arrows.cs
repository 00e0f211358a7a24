/*
 * Turns drags of the joystick into a lit arrow. All changes go through Light, which remembers the
 * lit arrow in litArrow.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Controls;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>The joystick's four arrows, of which one at most is lit.</summary>
internal sealed partial class GameManager
{
    private static readonly Rgba colorHide = Rgba.White.Faded(0);

    private Image? litArrow;

    private OnScreenControls Controls => display.Controls;

    /// <summary>
    /// A value of exactly 0 counts as left.
    /// </summary>
    public void LeftRightDrag(float value) => Light(value > 0 ? Controls.imgRight : Controls.imgLeft);

    public void UpDownDrag(float value) => Light(value > 0 ? Controls.imgTop : Controls.imgDown);

    public void OnPoiterUpControl() => Light(null);

    /// <summary>
    /// Clears the old arrow before lighting the new, so relighting the same one leaves it lit; null
    /// only clears.
    /// </summary>
    private void Light(Image? arrow)
    {
        litArrow?.Tint = colorHide;
        litArrow = arrow;
        litArrow?.Tint = Rgba.White;
    }
}
