using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Stages;

/// <summary>A bolt that lights a stormy sky every few seconds, on the left and on the right in turn.</summary>
internal sealed class Lightning(Picture bolt)
{
    private const double SecondsBetween = 5.5;
    private const float FadeSeconds = 0.7f;

    public void Draw(Canvas canvas, double time)
    {
        float glare = 1 - ((float)(time % SecondsBetween) / FadeSeconds);
        if (glare <= 0)
            return;
        int side = (long)(time / SecondsBetween) % 2 == 0 ? 1 : -1;
        canvas.Push(Matrix3x2.CreateScale(side, 1));
        canvas.Draw(bolt, Rgba.White.Faded(glare));
        canvas.Pop();
    }
}
