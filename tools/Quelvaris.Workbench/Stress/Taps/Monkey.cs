using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Taps;

/// <summary>Hands without a plan: they click, drag, scroll, type and press keys, mostly where something will answer.</summary>
internal sealed class Monkey(GameDriver game, Random random)
{
    private const string Letters = "aZ 9_ễĐ<\"\\[]\t\0é中\ud83d";
    private const int MostLetters = 30;
    private const int DragSteps = 4;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Enter];

    /// <summary>Preferred in a match, which would otherwise be paused and left before it had begun.</summary>
    private static readonly Key[] FightKeys = [Key.W, Key.A, Key.S, Key.D, Key.H, Key.J, Key.J, Key.K, Key.L, Key.U, Key.I];

    /// <summary>Mostly hasty, now and then long enough for a countdown to run out.</summary>
    private static readonly int[] PauseFrames = [0, 0, 0, 1, 1, 2, 3, 5, 10, 20, 20, 40, 60, 200];

    private readonly Dictionary<string, int> tapsByKind = [];

    private InputQueue Input => game.Input;

    /// <summary>Makes one gesture, lets some time pass, and tells what it was.</summary>
    public string Act()
    {
        string gesture = random.Next(100) switch
        {
            _ when game.CanTap("pause") && random.Next(4) > 0 => HoldOrRelease(random.Pick(FightKeys)),
            < 30 when game.World.Input.Editing is not null => Type(),
            < 55 => Tap(times: 1),
            < 59 => Tap(times: 2),
            < 62 when game.Platform.OtherAdverts is not null => TapWithKey(),
            < 68 => TapAnywhere(),
            < 74 => Press(random.Pick(MenuKeys)),
            < 86 => Press(random.Pick(Keys)),
            < 91 => HoldOrRelease(random.Pick(Keys)),
            < 95 => Drag(),
            < 98 => Scroll(),
            < 99 => Type(),
            _ => LoseFocus(),
        };
        game.RunFrames(random.Pick(PauseFrames));
        return gesture;
    }

    /// <summary>The cells of a list or a map are one kind, or they would crowd out the few buttons around them.</summary>
    private static string KindOf(Widget widget) =>
        $"{widget.FindAncestor<Group>()}/{(IsCell(widget) ? widget.GetType().Name : widget)}";

    private static bool IsCell(Widget widget) => widget.Name.Any(char.IsDigit) || widget.FindAncestor<ScrollView>() is not null;

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.Between(-0.55f, 0.55f), random.Between(-0.55f, 0.55f));

    /// <summary>Of two kinds of control drawn by lot, the one that has been tried less.</summary>
    private (string Name, Vector2 Point) Aim()
    {
        IGrouping<string, Widget>[] kinds = [.. game.LiveWidgets().GroupBy(KindOf)];
        if (kinds.Length == 0)
            return ("nothing", AnyPoint());
        IGrouping<string, Widget> kind = random.GetItems(kinds, 2).OrderBy(one => tapsByKind.GetValueOrDefault(one.Key)).First();
        tapsByKind[kind.Key] = tapsByKind.GetValueOrDefault(kind.Key) + 1;
        Widget widget = random.Pick([.. kind]);
        return ($"{widget.FindAncestor<Group>()}/{widget}", widget.GlobalPosition);
    }

    private string Tap(int times)
    {
        (string name, Vector2 point) = Aim();
        // A fake advert, unlike a real one, would let the second click through to the game.
        for (int i = 0; i < times && !game.Platform.Adverts.IsOnScreen; i++)
            game.TapAt(point);
        return times == 1 ? name : $"twice {name}";
    }

    /// <summary>
    /// A click and a key that arrive in the same frame, in either order. Only real adverts hold the second back.
    /// </summary>
    private string TapWithKey()
    {
        (string name, Vector2 point) = Aim();
        Key key = random.Pick(MenuKeys);
        Input.PressPointer(point);
        game.RunFrames(1);
        Action[] both = [() => Input.ReleasePointer(point), () => Input.PressKey(key)];
        random.Shuffle(both);
        Array.ForEach(both, act => act());
        game.Release(key);
        return $"{name} with {key}";
    }

    private string TapAnywhere()
    {
        Vector2 point = AnyPoint();
        game.TapAt(point);
        return $"tap {point:0}";
    }

    private string Press(Key key)
    {
        game.Press(key);
        return $"{key}";
    }

    private string HoldOrRelease(Key key)
    {
        bool isHeld = game.World.Input.IsHeld(key);
        if (isHeld)
            game.Release(key);
        else
            game.Hold(key);
        return $"{(isHeld ? "release" : "hold")} {key}";
    }

    private string Drag()
    {
        (string name, Vector2 from) = Aim();
        Vector2 to = AnyPoint();
        Input.PressPointer(from);
        for (int step = 1; step <= DragSteps; step++)
        {
            game.RunFrames(random.Next(1, 10));
            Input.MovePointer(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        Input.ReleasePointer(to);
        game.RunFrames(1);
        return $"drag {name}";
    }

    private string Scroll()
    {
        (string name, Vector2 point) = Aim();
        Input.MovePointer(point);
        game.RunFrames(1);
        Input.TurnWheel(random.Between(-12, 12));
        return $"scroll {name}";
    }

    private string Type()
    {
        game.Type(random.GetString(Letters, random.Next(MostLetters)));
        return "type";
    }

    private string LoseFocus()
    {
        Input.LoseFocus();
        game.RunFrames(1);
        return "lose focus";
    }
}
