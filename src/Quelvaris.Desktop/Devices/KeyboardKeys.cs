using Quelvaris.Engine.Input;

namespace Quelvaris.Desktop.Devices;

/// <summary>Tells which of the game's keys a key of the keyboard is.</summary>
internal static class KeyboardKeys
{
    public const int FullScreenScanCode = 68;

    private const int FirstLetterScanCode = 4;
    private const int LastLetterScanCode = 29;

    /// <summary>A letter goes by what is printed on it or, on a layout without Latin letters, by its place.</summary>
    public static Key? Of(int keyCode, int scanCode) => scanCode switch
    {
        _ when keyCode is >= 'a' and <= 'z' => OfLetter(keyCode),
        >= FirstLetterScanCode and <= LastLetterScanCode when keyCode > sbyte.MaxValue =>
            OfLetter('a' + scanCode - FirstLetterScanCode),
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };

    private static Key? OfLetter(int letter) => Enum.TryParse([(char)letter], ignoreCase: true, out Key key) ? key : null;
}
