using Quelvaris.Engine.Input;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>A fixed round of keys that keeps a fight busy with every kind of move, the same in every run.</summary>
internal static class BusyHands
{
    private const int FramesPerKey = 14;
    private const int FramesHeld = 10;

    private static readonly Key[] Round =
    [
        Key.D, Key.D, Key.J, Key.J, Key.J, Key.J, Key.U, Key.K, Key.J, Key.J, Key.L,
        Key.H, Key.A, Key.J, Key.J, Key.I, Key.D, Key.J, Key.J,
    ];

    public static void Play(InputQueue input, int frame)
    {
        Key key = Round[frame / FramesPerKey % Round.Length];
        if (frame % FramesPerKey == 0)
            input.PressKey(key);
        else if (frame % FramesPerKey == FramesHeld)
            input.ReleaseKey(key);
    }
}
