using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>Steering by keys. Of two keys the later one leads, because an exact diagonal would swallow an attack.</summary>
internal abstract partial class Joystick : IFrameStep
{
    private const float LeadingShare = 0.8f;
    private const float TrailingShare = 0.6f;

    private static readonly Key[] DirectionKeys =
        [Key.A, Key.Left, Key.PadLeft, Key.D, Key.Right, Key.PadRight, Key.W, Key.Up, Key.PadUp, Key.S, Key.Down, Key.PadDown];

    /// <summary>The keys that steer, in the order in which they were pressed.</summary>
    private readonly List<Key> steering = [];

    /// <summary>Keys that were taken from the player, and count again only once they are pressed anew.</summary>
    private readonly List<Key> dropped = [];

    /// <summary>A direction that is held while a cover lies over the stick starts to steer when the cover goes.</summary>
    public void Step()
    {
        foreach (Key key in DirectionKeys)
        {
            if (!World.Input.IsHeld(key))
                ReleaseKey(key);
            else if (!steering.Contains(key) && !dropped.Contains(key) && World.Input.WidgetAt(GlobalPosition) == this)
                TakeKey(key);
        }
    }

    protected override bool TakeKey(Key key)
    {
        if (DirectionOf(key) == Vector2.Zero)
            return false;
        steering.Add(key);
        FollowKeys();
        return true;
    }

    protected override void ReleaseKey(Key key)
    {
        dropped.Remove(key);
        if (steering.Remove(key))
            FollowKeys();
    }

    private static Vector2 DirectionOf(Key key) => key switch
    {
        Key.A or Key.Left or Key.PadLeft => -Vector2.UnitX,
        Key.D or Key.Right or Key.PadRight => Vector2.UnitX,
        Key.W or Key.Up or Key.PadUp => Vector2.UnitY,
        Key.S or Key.Down or Key.PadDown => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private void DropKeys()
    {
        dropped.AddRange(steering);
        steering.Clear();
    }

    private void FollowKeys()
    {
        if (isDragged)
            return;
        if (steering.Count == 0)
        {
            LetGo();
            return;
        }

        Vector2 leading = DirectionOf(steering[^1]);
        Vector2 across = Vector2.Zero;
        foreach (Key key in steering)
        {
            if (Vector2.Dot(DirectionOf(key), leading) == 0)
                across = DirectionOf(key);
        }

        Deflect(across == Vector2.Zero ? leading : (leading * LeadingShare) + (across * TrailingShare));
    }
}
