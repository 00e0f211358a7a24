using Microsoft.Xna.Framework.Input;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Desktop.Devices;

/// <summary>Shakes the first gamepad, if there is one, for a while.</summary>
internal sealed class Rumble
{
    private const float Strength = 0.7f;

    private int framesLeft;

    public void Pulse(TimeSpan length)
    {
        framesLeft = Math.Max(framesLeft, 1 + (int)(length.TotalSeconds * Clock.FramesPerSecond));
        GamePad.SetVibration(0, Strength, Strength);
    }

    /// <summary>Once a frame.</summary>
    public void Update()
    {
        if (framesLeft > 0 && --framesLeft == 0)
            GamePad.SetVibration(0, 0, 0);
    }
}
