using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>A button of any look, given by its children, that swells under the pointer and sinks when pressed.</summary>
internal class Pressable(float width, float height, Action onClick) : Button(width, height, onClick), IFrameStep
{
    private const float HoverGrowth = 7;
    private const float PressGrowth = -7;
    private const float Easing = 0.35f;

    private static readonly Rgba PressedTint = Rgba.FromHex(0xd2cce0);

    /// <summary>By how many pixels the longer side is drawn larger now.</summary>
    private float growth;

    /// <summary>Whether the button throbs, to call for a click.</summary>
    public bool Beckons { get; set; }

    protected virtual Rgba DisabledTint => Palette.Dimmed;

    public virtual void Step()
    {
        float target = !IsEnabled ? 0 : IsHeld ? PressGrowth : IsHovered ? HoverGrowth : 0;
        growth = MathF.Abs(target - growth) < 0.05f ? target : float.Lerp(growth, target, Easing);
    }

    protected override void DrawChildren(Canvas canvas)
    {
        float throb = Beckons && IsEnabled ? 4 * (1 + (float)Math.Sin(Clock.RealTime * 5)) : 0;
        canvas.Push(Matrix3x2.CreateScale(1 + ((growth + throb) / MathF.Max(Size.X, Size.Y))));
        canvas.PushTint(!IsEnabled ? DisabledTint : IsHeld ? PressedTint : Rgba.White);
        base.DrawChildren(canvas);
        canvas.Pop();
        canvas.Pop();
    }
}
