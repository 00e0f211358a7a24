using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Benchmark;

/// <summary>The match that is measured: a stretch of fighting after the start banner, too short for a knock-out.</summary>
internal static class BenchMatch
{
    private const int BannerFrames = 4 * Clock.FramesPerSecond;
    private const int FightFrames = 15 * Clock.FramesPerSecond;
    private const int HeadlessMatches = 40;
    private const string HeaviestStage = "stages/stormwrack-harbor";

    /// <summary>Starts the match that costs most to draw, and has it loaded by the caller's means.</summary>
    public static void Load(GameDriver game, Action finishLoading)
    {
        var dice = (LoadedDice)game.World.Random;
        dice.Fixed = (game.Hub.bgInGame.Count, game.Hub.bgInGame.IndexOf(HeaviestStage));
        QuickMatch.Start(game.Hub, CharacterID.Zavir, CharacterID.Ursaa);
        finishLoading();
        dice.Fixed = null;
    }

    public static FrameTimes Time(World world, Action runFrame)
    {
        for (int frame = 0; frame < BannerFrames; frame++)
            runFrame();
        var times = new FrameTimes();
        for (int frame = 0; frame < FightFrames; frame++)
        {
            BusyHands.Play(world.Host.Input, frame);
            times.Time(runFrame);
        }

        return times;
    }

    /// <summary>How many times faster than real time the median match runs with no window.</summary>
    public static double TimesRealTime()
    {
        using var game = GameDriver.AtHome();
        double[] frameMilliseconds = new double[HeadlessMatches];
        foreach (ref double milliseconds in frameMilliseconds.AsSpan())
        {
            Load(game, () => game.RunUntilScene(MatchScene.Name));
            milliseconds = Time(game.World, game.Game.RunFrame).Mean;
        }

        Array.Sort(frameMilliseconds);
        return TimeSpan.MillisecondsPerSecond * Clock.FrameSeconds / frameMilliseconds[HeadlessMatches / 2];
    }
}
