/*
 * Starts hidden; the controller shows it when a wait for a video begins, and hides it once the
 * video is shown or given up.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.State.Adverts;

/// <summary>Shields the screen while a video is still loading.</summary>
internal sealed class VideoWaitOverlay : Group
{
    public VideoWaitOverlay()
    {
        IsVisible = false;
        Order = 1;
        Add(new Shield { Colour = Palette.Scrim }).With(
            new Sway(1, rise: 8, degrees: 6).At(0, -40).With(Kit.Icon("video", 130)),
            Kit.Text("AdvertLoading", TextStyles.Heading(30), 600, 48).At(0, 64));
    }
}
