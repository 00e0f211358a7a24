using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Stages;

/// <summary>A bolt that lights a stormy sky every few seconds, on the left and on the right in turn.</summary>
internal sealed class Lightning(Picture bolt)
{
    private const double SecondsBetween = 5.5;
    private const float FadeSeconds = 0.7f;

    /// <summary>The moment after the strike in which the bolt dims before it strikes again, as real lightning flickers.</summary>
    private const float FlickerFrom = 0.07f;

    private const float FlickerUntil = 0.13f;
    private const float FlickerGlare = 0.3f;

    /// <summary>How much the flash pales the sky at its brightest; the layers before the sky stay dark against it.</summary>
    private const float FlashStrength = 0.2f;

    private static readonly Rgba FlashColour = Rgba.FromHex(0xd8f4ff);

    public void Draw(Canvas canvas, double time)
    {
        float age = (float)(time % SecondsBetween);
        float glare = 1 - (age / FadeSeconds);
        if (glare <= 0)
            return;
        if (age is >= FlickerFrom and < FlickerUntil)
            glare *= FlickerGlare;

        canvas.Fill(Screen.Bounds, FlashColour.Faded(glare * glare * FlashStrength));
        int side = (long)(time / SecondsBetween) % 2 == 0 ? 1 : -1;
        canvas.Push(Matrix3x2.CreateScale(side, 1));
        canvas.Draw(bolt, Rgba.White.Faded(glare));
        canvas.Pop();
    }
}
