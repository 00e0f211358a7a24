using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Bots;

/// <summary>Plays the player's side of a match through the keyboard, following a script of keys and waits.</summary>
internal abstract class Bot(GameDriver game, Random random)
{
    protected const Key Attack = Key.J, Jump = Key.K, Dash = Key.L, Defend = Key.H, Skill1 = Key.U, Skill2 = Key.I;
    protected const Key Left = Key.A, Right = Key.D, Up = Key.W, Down = Key.S;

    private readonly HashSet<Key> held = [];
    private IEnumerator<int>? script;
    private int framesToWait;

    protected Random Random => random;
    protected PlayerController Self => game.Get<PlayerController>();

    /// <summary>Runs one frame of the game with the bot at the keys.</summary>
    public void PlayFrame()
    {
        Watch();
        while (framesToWait <= 0)
        {
            script ??= Think().GetEnumerator();
            if (script.MoveNext())
                framesToWait = script.Current;
            else
                script = null;
        }

        framesToWait--;
        game.RunFrames(1);
    }

    public void LetGo() => HoldOnly();

    /// <summary>One turn of play, which yields the frames to wait between its steps and waits at least once.</summary>
    protected abstract IEnumerable<int> Think();

    protected virtual void Watch()
    {
    }

    protected bool Chance(double share) => random.NextDouble() < share;

    protected void HoldOnly(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in held)
        {
            if (keys.IndexOf(key) < 0)
                Release(key);
        }

        foreach (Key key in keys)
            Hold(key);
    }

    protected void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    protected void Toggle(Key key)
    {
        if (held.Contains(key))
            Release(key);
        else
            Hold(key);
    }

    private void Hold(Key key)
    {
        if (held.Add(key))
            game.Input.PressKey(key);
    }

    private void Release(Key key)
    {
        held.Remove(key);
        game.Input.ReleaseKey(key);
    }
}
