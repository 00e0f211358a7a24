using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>The match clock, which runs in game time and stands still from a knock-out until a revival.</summary>
internal sealed partial class GameManager
{
    /// <summary>Whether the clock has run out.</summary>
    public bool isEndGame;

    private Routine? corountineTime;

    /// <summary>The seconds that the clock shows.</summary>
    public int SecondsLeft => display.Time.Seconds;

    /// <summary>Whether no whole second is left, so that a revived player could only lose on time.</summary>
    public bool IsOutOfTime => isEndGame || SecondsLeft == 0;

    public void StopTime() => corountineTime?.Stop();

    /// <summary>Sets the clock running; it shows one second less at once.</summary>
    public void StartTime(int time)
    {
        isEndGame = false;
        StopTime();
        corountineTime = Run(IeShowTime(time));
    }

    private IEnumerator<Wait> IeShowTime(int time)
    {
        while (time > 0)
        {
            display.Time.Seconds = --time;
            yield return Wait.Seconds(1);
        }

        isEndGame = true;
        objPlayer.SetDie();
    }
}
