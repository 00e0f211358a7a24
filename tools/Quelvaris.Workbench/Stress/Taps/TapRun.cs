/*
 * Plays one sitting per seed: it sets up a game, then repeats a gesture, a possible mishap and an
 * inspection 1000 times. Sit owns the trail of what was done and Play fills it, so a finding can
 * quote the last 12 entries. Now and then, and after the last gesture, the game must find its way
 * home.
 */
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Workbench.Stress.Taps;

/// <summary>Random input over the whole game, in sittings that each depend on nothing but their seed.</summary>
internal static class TapRun
{
    public const int GesturesPerSitting = 1000;

    private const int GesturesPerWayHome = 100;
    private const int SittingsPerNewcomer = 4;
    private const int SittingsPerDebugPanel = 10;
    private const int GesturesReported = 12;

    public static void Sit(int seed, Findings findings)
    {
        List<string> trail = [];
        findings.Try(
            () => $"Seed {seed}, after {string.Join(" > ", trail.TakeLast(GesturesReported))}",
            () => Play(seed, findings, trail));
    }

    private static void Play(int seed, Findings findings, List<string> trail)
    {
        // The player's set-up, the monkey, the mishaps and the tours share this one generator, so
        // an added or removed draw changes all that follows for the same seed.
        var random = new Random(seed);
        var platform = new FakePlatform { Store = new FragileStore(), IsDebug = seed % SittingsPerDebugPanel == 0 };
        using var game = new GameDriver(platform, seed);
        // Seeds that divide by 4 get a newcomer, and three in four of those are first taken part
        // of the way through the tutorial. Seed 20 is a newcomer with the debug panel, seed 10 a
        // veteran with it.
        if (seed % SittingsPerNewcomer != 0)
            Veteran.Prepare(game.Hub, random);
        else if (random.Next(4) > 0)
            game.LearnUntil(random.Next(TutorialController.RealFightLine));
        var inspector = new Inspector(game, findings);
        var monkey = new Monkey(game, random);
        var mishaps = new Mishaps(game, random);
        for (int gesture = 1; gesture <= GesturesPerSitting; gesture++)
        {
            trail.Add(monkey.Act());
            findings.Count("gestures");
            if (mishaps.Strike() is { } mishap)
            {
                trail.Add(mishap);
                findings.Count(mishap);
            }

            // Checked after the mishap, so that its effects are inspected before the next gesture.
            inspector.Check();
            if (gesture == GesturesPerSitting || random.Next(GesturesPerWayHome) == 0)
            {
                trail.Add("the way home");
                game.GoHome(inspector);
                findings.Count("ways_home");
                if (random.Next(3) > 0)
                    new GrandTour(game, inspector, random).HeadForAMatch();
            }
        }
    }
}
