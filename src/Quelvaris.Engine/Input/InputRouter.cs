using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Engine.Input;

/// <summary>
/// Hands the queued input to the widgets on top. Each press and each release gets a frame of its own, however short the
/// tap was, and a release always reaches the widget that took the press.
/// </summary>
public sealed partial class InputRouter(World world)
{
    private const ulong PointerBit = 1UL << 63;

    private readonly Widget?[] keyTakers = new Widget?[Enum.GetValues<Key>().Length];
    private ulong heldKeys;
    private ulong changed;

    /// <summary>Raised when the window loses the focus, after every key has been released.</summary>
    public event Action? FocusLost;

    /// <summary>Raised when a gamepad goes away, after every key of the gamepads has been released.</summary>
    public event Action? GamepadLost;

    /// <summary>The field that takes typed characters and, meanwhile, every key.</summary>
    public TextField? Editing
    {
        get => field is { IsActive: true } ? field : null;
        internal set;
    }

    /// <summary>How many presses of keys the world has had.</summary>
    public int KeyPresses { get; private set; }

    /// <summary>Whether the pointer has been used since the last press of a key: pressed, moved or its wheel turned.</summary>
    public bool IsPointerInUse { get; private set; }

    public bool IsHeld(Key key) => (heldKeys & BitOf(key)) != 0;

    public bool WasPressed(Key key) => (heldKeys & changed & BitOf(key)) != 0;

    /// <summary>Lets go of the pointer and of every key, as if the player had.</summary>
    public void ReleaseAll()
    {
        for (int key = 0; key < keyTakers.Length; key++)
            ReleaseKey((Key)key);
        ReleasePointer(mayClick: false);
    }

    internal void Dispatch()
    {
        changed = 0;

        // What follows the click that has covered the world belongs to the cover.
        while (world.Front == world && world.Host.Input.Events.TryPeek(out InputEvent next) && (changed & BitsOf(next)) == 0)
        {
            world.Host.Input.Events.TryDequeue(out _);
            changed |= BitsOf(next);
            world.Guard(static work => work.Router.Handle(work.Event), (Router: this, Event: next));
        }

        RefreshHover();
    }

    private static ulong BitOf(Key key) => 1UL << (int)key;

    private static ulong BitsOf(InputEvent input) => input.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp => BitOf(input.Key),
        InputKind.PointerDown or InputKind.PointerUp => PointerBit,
        InputKind.FocusLost or InputKind.GamepadLost => ulong.MaxValue,
        _ => 0,
    };

    /// <summary>Offers a key to the widgets from the top down and returns the one that took it.</summary>
    private static Widget? Offer(Node node, Key key)
    {
        if (!node.IsActive || !node.TakesInput || !node.TakesKeys)
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Offer(node.Children[i], key) is { } taker)
                return taker;
        }

        return node is Widget widget && widget.TakeKey(key) ? widget : null;
    }

    private void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.PointerMove or InputKind.Wheel)
            IsPointerInUse = true;
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                PressKey(input.Key);
                break;
            case InputKind.KeyUp:
                ReleaseKey(input.Key);
                break;
            case InputKind.PointerDown:
                PressPointer(input.Point);
                break;
            case InputKind.PointerUp:
                MovePointer(input.Point);
                ReleasePointer(mayClick: true);
                break;
            case InputKind.PointerMove:
                MovePointer(input.Point);
                break;
            case InputKind.Wheel:
                ScrollViewAround(hovered)?.Roll(input.Notches);
                break;
            case InputKind.Character:
                Editing?.Type(input.Character);
                break;
            case InputKind.FocusLost:
                ReleaseAll();
                FocusLost?.Invoke();
                break;
            case InputKind.GamepadLost:
                for (Key key = Key.PadUp; key <= Key.PadStart; key++)
                    ReleaseKey(key);
                GamepadLost?.Invoke();
                break;
        }
    }

    private void PressKey(Key key)
    {
        if (IsHeld(key))
            return;
        heldKeys |= BitOf(key);
        KeyPresses++;
        IsPointerInUse = false;
        if (Editing is { } field)
            field.Edit(key);
        else
            keyTakers[(int)key] = Offer(world.Root, key);
    }

    private void ReleaseKey(Key key)
    {
        heldKeys &= ~BitOf(key);
        Widget? taker = keyTakers[(int)key];
        keyTakers[(int)key] = null;
        if (taker is { IsDestroyed: false })
            taker.ReleaseKey(key);
    }
}
