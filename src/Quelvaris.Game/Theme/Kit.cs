using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>The small ready-made pieces from which the screens' layouts are written.</summary>
internal static class Kit
{
    private const float IconSide = 100;

    /// <summary>A translated text; the term may be set later.</summary>
    public static Label Text(string? term, TextStyle style, float width, float height, TextAlign align = TextAlign.Centre) =>
        new(style, width, height) { Term = term, Align = align };

    /// <summary>A text that is shown as it stands: a number or a name.</summary>
    public static Label Plain(string text, TextStyle style, float width, float height, TextAlign align = TextAlign.Centre) =>
        new(style, width, height) { Text = text, Align = align };

    /// <summary>One of the pictures in art/icons/.</summary>
    public static Image Icon(string name, float size) =>
        new(World.Current.Art.Get($"icons/{name}", MathF.Ceiling(size * 2 / IconSide) / 2), size, size);

    /// <summary>The picture at an address, at its own size times the scale.</summary>
    public static Image Art(string address, float scale = 1)
    {
        Picture picture = World.Current.Art.Get(address, scale);
        return new Image(picture, picture.Bounds.Width * scale, picture.Bounds.Height * scale);
    }

    /// <summary>One of the full-screen pictures in art/backdrops/. The pointer does not pass through it.</summary>
    public static Image Backdrop(string name) => Art($"backdrops/{name}").Set(image => image.IsSolid = true);

    /// <summary>A round button, named after its icon.</summary>
    public static Pressable IconButton(string icon, Tone tone, Action onClick, float size = 56) =>
        new Pressable(size + 8, size + 8, onClick).Named(icon).With(
            new Plate(size, size, tone, Cut.Round),
            Icon(icon, size * 0.68f));

    /// <summary>A heading on a pointed band, which usually sits on a frame's top edge.</summary>
    public static Node Ribbon(Label heading, Tone? tone = null) =>
        new Node().With(new Plate(heading.Size.X + 70, heading.Size.Y + 8, tone ?? Tone.Chosen, Cut.Banner), heading);

    /// <summary>A popup: it darkens and shields the screen, and pops up a frame that holds the content.</summary>
    /// <param name="onClose">What the cross in the corner does; without it there is no cross.</param>
    public static Node Dialog(Label title, Vector2 size, Action? onClose, params IEnumerable<Node> content)
    {
        Entrance frame = Entrance.Pop()
            .With(new Plate(size.X, size.Y, Tone.Panel))
            .With(content)
            .With(Ribbon(title).At(0, -size.Y / 2));
        if (onClose is not null)
            frame.Add(IconButton("close", Tone.Red, onClose, 50).At((size.X / 2) - 10, 10 - (size.Y / 2)));
        return new Shield { Colour = Palette.Scrim }.With(frame);
    }

    /// <summary>The heading of a <see cref="Dialog"/>.</summary>
    public static Label DialogTitle(string? term, float width = 360) => Text(term, TextStyles.GoldHeading(32), width, 52);

    /// <summary>One line of a list of settings: an icon, a name, and the control on the right.</summary>
    public static Plate SettingRow(string icon, string term, Node control) => new Plate(570, 64, Tone.Card).With(
        Icon(icon, 44).At(-245, 0),
        Text(term, TextStyles.Heading(24), 220, 40, TextAlign.Left).At(-100, 0),
        control.At(146, 0));

    /// <summary>A skill's round picture in a golden ring; the picture is set later.</summary>
    public static Image SkillBadge(float size) => new Image(null, size, size).With(Icon("ring", size * 1.12f));

    /// <summary>The red mark on a button behind which something waits.</summary>
    public static Node NoticeDot() => new Sway(0.9f, growth: 0.1f).With(Icon("notice", 32));

    /// <summary>The name of a key, as shown beside the control that it presses.</summary>
    public static Node KeyCap(string key)
    {
        float width = 14 + (11 * key.Length);
        return new Plate(width, 25, Tone.Panel).With(Plain(key, TextStyles.Heading(16, Palette.Cream), width + 6, 26).At(-1, 0));
    }

    /// <summary>Lines nodes up from left to right, centred as a whole, a fixed distance from centre to centre.</summary>
    public static Node Row(float pitch, params IEnumerable<Node> items) => LineUp(new Vector2(pitch, 0), [.. items]);

    /// <summary>Lines nodes up from top to bottom, centred as a whole, a fixed distance from centre to centre.</summary>
    public static Node Column(float pitch, params IEnumerable<Node> items) => LineUp(new Vector2(0, pitch), [.. items]);

    private static Node LineUp(Vector2 pitch, Node[] items)
    {
        for (int i = 0; i < items.Length; i++)
            items[i].Position += pitch * (i - ((items.Length - 1) / 2f));
        return new Node().With(items);
    }
}
