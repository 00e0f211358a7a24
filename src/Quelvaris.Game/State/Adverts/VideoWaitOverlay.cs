using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.State.Adverts;

/// <summary>Covers the screen with a circle of running lights while a video is still loading.</summary>
internal sealed class VideoWaitOverlay : Group
{
    public VideoWaitOverlay()
    {
        IsVisible = false;
        Order = 1;
        Add(new Shield { Colour = Rgba.Black.Faded(0.7f) });
    }
}
