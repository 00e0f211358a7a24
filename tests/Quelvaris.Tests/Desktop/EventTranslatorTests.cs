using Quelvaris.Desktop.Devices;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Desktop;

/// <summary>What the game makes of SDL's events.</summary>
public sealed class EventTranslatorTests : IDisposable
{
    private const byte PadRightButton = 14;

    private readonly World world = new(new Host(Repository.Content));
    private readonly EventTranslator translator;

    public EventTranslatorTests()
    {
        world.MakeCurrent();
        translator = new EventTranslator(world.Host.Input, new Letterbox(new Vector2(640, 640), Screen.Size).ToDesign);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData('j', 13, Key.J)]
    [InlineData('a', 20, Key.A)] // French layout: the letter counts.
    [InlineData('ц', 26, Key.W)] // Russian layout: the place counts.
    [InlineData(0x40000050, 80, Key.Left)]
    public void A_tap_within_one_frame_is_held_for_one_frame(int keyCode, int scanCode, Key key)
    {
        translator.Take(new SdlEvent { Type = SdlEventType.KeyDown, KeyCode = keyCode, ScanCode = scanCode });
        translator.Take(new SdlEvent { Type = SdlEventType.KeyUp, KeyCode = keyCode, ScanCode = scanCode });

        Assert.Equal([true, false], [IsHeldNextFrame(key), IsHeldNextFrame(key)]);
    }

    [Fact]
    public void A_click_in_a_square_window_reaches_the_widget_under_it()
    {
        Widget corner = world.Root.Add(new Widget(8, 8) { IsSolid = true, Position = new Vector2(600, -340) });

        translator.Take(new SdlEvent { Type = SdlEventType.MouseButtonDown, MouseButton = 1, MouseX = 620, MouseY = 150 });
        world.RunFrame();

        Assert.True(corner.IsHeld);
    }

    [Fact]
    public void A_stick_neither_rattles_nor_takes_a_key_from_the_direction_pad()
    {
        Assert.Equal([false, true, true, false], [Tilt(0.45f), Tilt(0.6f), Tilt(0.45f), Tilt(0.2f)]);

        translator.Take(new SdlEvent { Type = SdlEventType.PadButtonDown, PadControl = PadRightButton });
        Assert.Equal([true, true], [Tilt(1), Tilt(0)]);
    }

    [Fact]
    public void Losing_the_focus_lets_go_until_the_stick_moves_again()
    {
        Tilt(1);
        translator.Take(new SdlEvent { Type = SdlEventType.Window, WindowChange = SdlEvent.FocusLost });

        Assert.Equal([false, true], [IsHeldNextFrame(Key.PadRight), Tilt(0.9f)]);
    }

    private bool Tilt(float right)
    {
        translator.Take(new SdlEvent { Type = SdlEventType.PadAxisMotion, PadAxisValue = (short)(right * short.MaxValue) });
        return IsHeldNextFrame(Key.PadRight);
    }

    private bool IsHeldNextFrame(Key key)
    {
        world.RunFrame();
        return world.Input.IsHeld(key);
    }
}
