using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Benchmark;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Leaks;

/// <summary>
/// Plays equal laps of matches in one game, and takes a census at home after each. The first laps fill the caches;
/// from then on nothing may grow.
/// </summary>
/// <param name="measure">Adds the figures that only the caller can take.</param>
/// <param name="draw">Called now and then, to show the game.</param>
internal sealed class Marathon(GameDriver game, Action<Dictionary<string, long>> measure, Action draw)
{
    private const int WarmUpLaps = 2;
    private const int FightFrames = 8 * Clock.FramesPerSecond;
    private const int FramesPerDrawing = 120;
    private const float SecondsToSettle = 10;

    /// <summary>Stages, clips and effects are drawn by lot, so bounded caches of them still fill after the first laps.</summary>
    private const double CacheTolerance = 1.05;

    private static readonly string[] Cached = ["managed_kb", "textures"];
    private static readonly FightMode[] Modes =
        [FightMode.VesusMode, FightMode.StoryMode, FightMode.Training, FightMode.Tournament];

    private readonly List<WeakReference> played = [];

    public void Run(int laps, int matchesPerLap, Findings findings)
    {
        Dictionary<string, long>[] counts = [.. Enumerable.Range(0, WarmUpLaps + laps).Select(_ => PlayLap(matchesPerLap))];
        findings.Count("matches", played.Count);
        foreach ((string figure, long first) in counts[WarmUpLaps - 1])
        {
            long last = counts[^1][figure];
            findings.Count($"{figure}_before", first);
            findings.Count($"{figure}_end", last);
            findings.Try(() => $"Lap by lap {string.Join(' ', counts.Select(count => count[figure]))}", () =>
            {
                if (last > first * (Cached.Contains(figure) ? CacheTolerance : 1))
                    throw new BrokenPromiseException($"The figure \"{figure}\" grows.");
            });
        }
    }

    private Dictionary<string, long> PlayLap(int matches)
    {
        for (int match = 0; match < matches; match++)
            PlayMatch(match);
        game.Hub.fightMode = FightMode.None;
        GameManager.LoadScenePlay();
        game.RunUntilScene(HomeScene.Name);
        game.RunSeconds(SecondsToSettle);
        draw();
        GC.Collect();
        Dictionary<string, long> count = Census.Of(game.World);
        count["matches_in_memory"] = played.Count(match => match.IsAlive);
        measure(count);
        return count;
    }

    private void PlayMatch(int number)
    {
        FightMode mode = Modes[number % Modes.Length];
        game.Hub.touramentData.ClearTourament();
        game.Hub.storyData.CurrentMode.currentMapOpen = number * 7;
        GameManager match = game.EnterMatch(mode, CharacterKinds.Fighters.ElementAt(number));
        played.Add(new WeakReference(match));
        game.RunUntilFight();
        for (int frame = 0; frame < FightFrames && match.Outcome is null; frame++)
        {
            BusyHands.Play(game.Input, frame);
            game.RunFrames(1);
            if (frame % FramesPerDrawing == 0)
                draw();
        }

        game.World.Input.ReleaseAll();
        if (mode != FightMode.Training && match.Outcome is null)
            game.Decide(isWin: number % 3 > 0);
        draw();
    }
}
