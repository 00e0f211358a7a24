using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Loading;

/// <summary>The logo over a vista, with the bar and a tip.</summary>
internal sealed partial class LoadingScene
{
    private readonly ProgressBar sliderProgress = new(720, 24, Tone.Gold);
    private readonly Label paramLoadingPercent = Text("LoadingPercent", TextStyles.Heading(26), 400, 40);

    private Shield Layout() => new Shield().With(
        Backdrop("loading"),
        new Sway(4, rise: 6).At(0, -170).With(Art("ui/logo", 1.2f)),
        paramLoadingPercent.At(0, 222),
        sliderProgress.At(0, 264),
        Text("LoadingTip", TextStyles.Heading(20, Palette.Cream), 1100, 36).At(0, 314));
}
