using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>A dark band trimmed in red below the top of the screen: the warning mark beside a heading and a line.</summary>
internal sealed partial class SaveWarning
{
    private const float Width = 620;
    private const float Height = 92;
    private const float TextWidth = 520;

    /// <summary>Below the home screen's top bar, and below a match's health bars and pause button, clear of every control.</summary>
    private const float Top = -160;

    private static readonly Tone Alarm = Tone.Panel with { Trim = Palette.Red };

    private static Entrance Layout() => Entrance.Slide(0, -40).At(0, Top).With(
        new Plate(Width, Height, Alarm),
        Icon("notice", 52).At((-Width / 2) + 46, 0),
        Text("TitleSaveFailed", TextStyles.Heading(22, Palette.Cream), TextWidth, 30, TextAlign.Left).At(36, -20),
        Text("SaveFailed", TextStyles.Small with { Colour = Palette.Lilac }, TextWidth, 44, TextAlign.Left).At(36, 16));
}
