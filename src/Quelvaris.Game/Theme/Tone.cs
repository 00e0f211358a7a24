using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Theme;

/// <summary>The finish of a <see cref="Plate"/>: its fill from top to foot, the line around it, and whether it shines.</summary>
internal sealed record Tone(Rgba Top, Rgba Foot, Rgba Trim, bool IsGlossy = false)
{
    /// <summary>The main action of a screen.</summary>
    public static readonly Tone Gold = Of(0xffd84a, 0xf2830f, 0xfff3c4, isGlossy: true);

    /// <summary>A second action.</summary>
    public static readonly Tone Teal = Of(0x2cc6d0, 0x136a96, 0xb5fbff, isGlossy: true);

    public static readonly Tone Red = Of(0xf5506a, 0x9c1738, 0xffc0c0, isGlossy: true);
    public static readonly Tone Green = Of(0x74dc5c, 0x1f8a44, 0xd6ffc4, isGlossy: true);

    /// <summary>A quiet action, such as declining or going back.</summary>
    public static readonly Tone Violet = Of(0x6d4fc0, 0x37246f, 0xb9a5f5, isGlossy: true);

    public static readonly Tone Disabled = Of(0x625e7c, 0x3c3852, 0x827e9c, isGlossy: true);

    /// <summary>A large frame with gold trim.</summary>
    public static readonly Tone Panel = Of(0x30205c, 0x1b1135, 0xffc23d);

    /// <summary>A row or a cell on a panel.</summary>
    public static readonly Tone Card = Of(0x45307f, 0x2c1d56, 0x6f56b8);

    /// <summary>The chosen or claimable one among cards.</summary>
    public static readonly Tone Chosen = Of(0x8a4fa8, 0x4a2678, 0xffd84a);

    /// <summary>A dark hollow that holds a number, a bar or a field.</summary>
    public static readonly Tone Well = Of(0x120a24, 0x1e1339, 0x4a3784);

    public static Tone Of(uint top, uint foot, uint trim, bool isGlossy = false) =>
        new(Rgba.FromHex(top), Rgba.FromHex(foot), Rgba.FromHex(trim), isGlossy);
}
