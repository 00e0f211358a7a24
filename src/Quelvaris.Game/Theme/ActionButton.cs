using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>The theme's slanted button with a caption and perhaps an icon. It is named after its first term.</summary>
internal sealed class ActionButton : Pressable
{
    private const float DisabledOpacity = 0.55f;

    private readonly Plate face;

    public ActionButton(string term, Tone tone, Action onClick, float width = 240, float height = 62, string? icon = null)
        : base(width, height, onClick)
    {
        Name = term;
        Tone = tone;
        float iconRoom = icon is null ? 0 : height * 0.75f;
        TextStyle lettering = TextStyles.Heading(Math.Clamp(MathF.Round(height * 0.43f), 18, 36));
        face = Add(new Plate(width, height, tone, Cut.Slanted));
        Caption = Add(Kit.Text(term, lettering, width - (height * 0.55f) - iconRoom, height - 6).At(iconRoom / 2, -1));
        if (icon is not null)
            Add(Kit.Icon(icon, iconRoom).At((height * 0.68f) - (width / 2), -1));
    }

    public Label Caption { get; }

    /// <summary>The face while the button is enabled; a tab changes it to show that it is the chosen one.</summary>
    public Tone Tone { get; set; }

    protected override Rgba DisabledTint => Rgba.White;

    public override void Step()
    {
        base.Step();
        face.Tone = IsEnabled ? Tone : Tone.Disabled;
        Caption.Opacity = IsEnabled ? 1 : DisabledOpacity;
    }
}
