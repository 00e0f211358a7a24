/*
 * Builds the loading screen's tree once, in the constructor. ShowProgress then writes the bar and
 * its percentage together, and LoadScene reads the bar's value back, so that it does not drop when
 * more work turns up during a load.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Loading;

/// <summary>The logo over a vista, with the bar and a tip.</summary>
internal sealed partial class LoadingScene
{
    private readonly ProgressBar sliderProgress = new(720, 36, Tone.Gold);
    private readonly Label paramLoadingPercent = Text("LoadingPercent", TextStyles.Heading(22), 400, 34);

    private Shield Layout() => new Shield().With(
        Backdrop("loading"),
        new Sway(4, rise: 6).At(0, -170).With(Art("ui/logo", 1.2f)),
        sliderProgress.At(0, 266).With(paramLoadingPercent),
        Text("LoadingTip", TextStyles.Heading(20, Palette.Cream), 1100, 36).At(0, 320));
}
