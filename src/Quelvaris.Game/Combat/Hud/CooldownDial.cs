using System.Globalization;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>The shade over a button whose move is cooling down. It empties in real time, and flashes when it is done.</summary>
internal sealed class CooldownDial : Image, IFrameStep
{
    private const float FlashFrames = 20;

    private readonly Label txtSeconds = Plain("", TextStyles.Heading(26), 60, 36);
    private readonly Image flash = Art("match/halo");
    private int frames;
    private int framesLeft;

    public CooldownDial(float size)
        : base(World.Current.Art.Get("match/dial"), size, size)
    {
        (FillMode, Fill) = (FillMode.Dial, 0);
        flash.Size = Size;
        this.With(txtSeconds, flash.Faded(0));
    }

    public event Action? Completed;

    public bool IsPaused { get; set; }

    public void Start(float seconds)
    {
        frames = framesLeft = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        ShowRest();
    }

    public void Step()
    {
        flash.Opacity = MathF.Max(0, flash.Opacity - (1 / FlashFrames));
        flash.Scale = new Vector2(float.Lerp(1.8f, 1.1f, flash.Opacity));
        if (framesLeft == 0 || IsPaused)
            return;
        framesLeft--;
        ShowRest();
        if (framesLeft > 0)
            return;
        flash.Opacity = 1;
        Completed?.Invoke();
    }

    /// <summary>The whole button is dimmed beneath the sector, so that the number can be read on any icon.</summary>
    protected override void Draw(Canvas canvas)
    {
        if (framesLeft > 0 && Picture is { } shade)
            canvas.Draw(shade, Area, Rgba.White.Faded(0.55f));
        base.Draw(canvas);
    }

    private void ShowRest()
    {
        Fill = (float)framesLeft / frames;

        // The runtime keeps the texts of small numbers, so this allocates nothing.
        int seconds = (framesLeft + Clock.FramesPerSecond - 1) / Clock.FramesPerSecond;
        txtSeconds.Text = seconds > 0 ? seconds.ToString(CultureInfo.InvariantCulture) : "";
    }
}
