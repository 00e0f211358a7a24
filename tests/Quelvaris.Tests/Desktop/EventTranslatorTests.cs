/*
 * Feeds SDL events to an EventTranslator and reads the result from the world's input after running
 * a frame. The translator writes into that same input and maps mouse positions through a letterbox
 * for a 640 by 640 window. Events are taken between frames, so each check of a key moves the world
 * on by one frame.
 */
using Quelvaris.Desktop.Devices;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Tests.Desktop;

/// <summary>What the game makes of SDL's events.</summary>
public sealed class EventTranslatorTests : EmptyWorld
{
    private const byte PadRightButton = 14;

    private readonly EventTranslator translator;

    public EventTranslatorTests() =>
        translator = new EventTranslator(World.Host.Input, new Letterbox(new Vector2(640, 640), Screen.Size).ToDesign);

    /// <summary>
    /// The left arrow has no character: SDL gives it its scan code 80, which is 0x50, with bit 30
    /// set, hence 0x40000050.
    /// </summary>
    [Theory]
    [InlineData('j', 13, Key.J)]
    [InlineData('a', 20, Key.A)] // French layout: the letter counts.
    [InlineData('ц', 26, Key.W)] // Russian layout: the place counts.
    [InlineData(0x40000050, 80, Key.Left)]
    public void ATapWithinOneFrameIsHeldForOneFrame(int keyCode, int scanCode, Key key)
    {
        // Both events arrive before a frame runs. Were the release applied at once, the game would
        // never see the tap.
        translator.Take(new SdlEvent { Type = SdlEventType.KeyDown, KeyCode = keyCode, ScanCode = scanCode });
        translator.Take(new SdlEvent { Type = SdlEventType.KeyUp, KeyCode = keyCode, ScanCode = scanCode });

        Assert.Equal([true, false], [IsHeldNextFrame(key), IsHeldNextFrame(key)]);
    }

    [Fact]
    public void AClickInASquareWindowReachesTheWidgetUnderIt()
    {
        Widget corner = World.Root.Add(new Widget(8, 8) { IsSolid = true, Position = new Vector2(600, -340) });

        // From the window's centre the click lies at (300, -170). At two design units to a pixel
        // that is (600, -340), the widget's position.
        translator.Take(new SdlEvent { Type = SdlEventType.MouseButtonDown, MouseButton = 1, MouseX = 620, MouseY = 150 });
        World.RunFrame();

        Assert.True(corner.IsHeld);
    }

    [Fact]
    public void AStickNeitherRattlesNorTakesAKeyFromTheDirectionPad()
    {
        // The key goes down somewhere between 0.45 and 0.6 and comes up between 0.45 and 0.2, so
        // the same 0.45 gives false on the way up and true on the way back.
        Assert.Equal([false, true, true, false], [Tilt(0.45f), Tilt(0.6f), Tilt(0.45f), Tilt(0.2f)]);

        // The pad's button and the stick share one key. Centring the stick must not release it
        // while the button is still down.
        translator.Take(new SdlEvent { Type = SdlEventType.PadButtonDown, PadControl = PadRightButton });
        Assert.Equal([true, true], [Tilt(1), Tilt(0)]);
    }

    [Fact]
    public void LosingTheFocusLetsGoUntilTheStickMovesAgain()
    {
        Tilt(1);
        translator.Take(new SdlEvent { Type = SdlEventType.Window, WindowChange = SdlEvent.FocusLost });

        // The first check sends no event and finds the key released; the second sends a fresh
        // motion, which presses it again.
        Assert.Equal([false, true], [IsHeldNextFrame(Key.PadRight), Tilt(0.9f)]);
    }

    [Fact]
    public void UnpluggingTheGamepadLetsGoOfItsKeysAndSaysSo()
    {
        int losses = 0;
        World.Input.GamepadLost += () => losses++;
        Tilt(1);
        // The key was held by the stick, and no motion back to the centre comes before the
        // removal.
        translator.Take(new SdlEvent { Type = SdlEventType.PadRemoved });

        Assert.Equal((false, 1), (IsHeldNextFrame(Key.PadRight), losses));
        Assert.True(Tilt(0.9f));
    }

    private bool Tilt(float right)
    {
        translator.Take(new SdlEvent { Type = SdlEventType.PadAxisMotion, PadAxisValue = (short)(right * short.MaxValue) });
        return IsHeldNextFrame(Key.PadRight);
    }

    /// <summary>
    /// Runs a frame before looking, so two calls in a row look at two successive frames.
    /// </summary>
    private bool IsHeldNextFrame(Key key)
    {
        World.RunFrame();
        return World.Input.IsHeld(key);
    }
}
