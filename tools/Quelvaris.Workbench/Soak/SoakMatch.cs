/*
 * Plays one pairing from launch to result and reports it. The static Play starts the game and
 * turns any exception into a report, so one broken match does not end a soak. The instance Play
 * enters the match and repeats FightToKnockOut for as long as Revives continues it, then counts
 * the results. Bot and match share one random generator seeded from the pairing, so adding or
 * moving a draw changes the course of a seeded match.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Bots;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Soak;

/// <summary>Has a bot play one real match to its result. A wild bot also pauses, revives and runs out of time.</summary>
internal sealed class SoakMatch
{
    /// <summary>Twice the match clock, which leaves room for every charge and pause.</summary>
    private const int MostFrames = 2 * MatchClock.MatchSeconds * Clock.FramesPerSecond;

    /// <summary>
    /// A chance of 1 in 400 on each frame, so this is the average gap between a wild bot's pauses
    /// and not a fixed one.
    /// </summary>
    private const int FramesBetweenPauses = 400;
    private const float KnockOutSeconds = 4.5f;
    public const float AfterResultSeconds = 5;

    private readonly GameDriver game;
    private readonly Pairing pairing;
    private readonly Random random;
    private readonly Bot bot;
    private readonly Conduct conduct = new();

    private SoakMatch(GameDriver game, Pairing pairing)
    {
        (this.game, this.pairing) = (game, pairing);
        random = new Random(pairing.Seed);
        bot = (pairing.IsWild ? BotKind.Mash : pairing.Bot) switch
        {
            BotKind.Mash => new MashingBot(game, random),
            BotKind.Idle => new IdleBot(game, random),
            _ => new SensibleBot(game, random),
        };
    }

    public static MatchReport Play(Pairing pairing)
    {
        try
        {
            using var game = GameDriver.AtHome(hub => Select(hub, pairing), pairing.Seed);
            // The wall clock is read after the match returns and before the game is disposed.
            return new SoakMatch(game, pairing).Play() with { PlayedSeconds = game.WallClock.Passed.TotalSeconds };
        }
        catch (Exception error)
        {
            return new MatchReport(pairing) { Error = error.ToString() };
        }
    }

    private static void Select(ObjectPooling hub, Pairing pairing)
    {
        hub.UserEmpty.versusMode = pairing.Difficulty;
        if (pairing.Mode != FightMode.StoryMode)
            return;

        // A story match takes its difficulty and level from the story data, so both are set here
        // before the match is entered.
        hub.storyData.currentModeStory = pairing.Difficulty;
        hub.storyData.CurrentMode.currentMapOpen = pairing.Level;
    }

    private MatchReport Play()
    {
        GameManager match = game.EnterMatch(pairing.Mode, pairing.Player, pairing.Opponent);
        game.RunUntilFight();
        // One wild match in eight has its clock set to between 1 and 19 seconds, so that running
        // out of time is tested too.
        if (pairing.IsWild && random.Next(8) == 0)
            match.StartTime(random.Next(1, 20));

        do
        {
            if (FightToKnockOut(match) is { } trouble)
                return new MatchReport(pairing) { Stuck = trouble };
        }
        while (Revives());

        game.RunSkipping(() => CountResults() > 0);
        // Playing on after the first result gives a second one time to appear, which the count
        // below would report as an error.
        game.RunSeconds(AfterResultSeconds);
        int results = CountResults();
        return new MatchReport(pairing)
        {
            IsWin = match.Outcome == true,
            Seconds = MatchClock.MatchSeconds - match.SecondsLeft,
            HealthLeft = 100 * Math.Max(match.objPlayer.currentHealth / match.objPlayer.maxHealth, 0),
            Conduct = conduct,
            Error = results == 1 ? null : $"The match had {results} results.",
        };
    }

    /// <summary>The wins on record, and the defeat, which a tournament shows in its bracket.</summary>
    private int CountResults()
    {
        // A recorded win and a visible ResultHome add up, so both together give 2. The screen and
        // the bracket share a single point, as they can show the same defeat.
        ObjectPooling hub = game.Hub;
        int recorded = (int)(hub.ProfileData.versusPoint + hub.ProfileData.storyPoint);
        bool isDecidedInBracket = hub.touramentData.wave > 0;
        return recorded + (game.Shows("ResultHome") || isDecidedInBracket ? 1 : 0);
    }

    private string? FightToKnockOut(GameManager match)
    {
        // The watchdogs and the frame count start afresh after a revival, so the frame limit holds
        // for each fight and not for the whole match.
        Watchdog player = new(match.objPlayer), opponent = new(match.objNPC);
        for (int frame = 0; match.Outcome is null; frame++)
        {
            bot.PlayFrame();
            conduct.Watch(match.objNPC);
            if ((player.Check() ?? opponent.Check()) is { } trouble)
                return trouble;
            if (frame > MostFrames)
                return "the match does not end";
            if (pairing.IsWild && random.Next(FramesBetweenPauses) == 0)
                Pause();
        }

        // The keys are released first, and the wait lets the knock-out play before Revives looks
        // for its button.
        bot.LetGo();
        game.RunSeconds(KnockOutSeconds);
        return null;
    }

    private void Pause()
    {
        // The second Escape closes what the first opened, after 0 to 89 frames.
        game.Press(Key.Escape);
        game.RunFrames(random.Next(90));
        game.Press(Key.Escape);
    }

    private bool Revives()
    {
        // The draw comes last, so it is made only for a wild bot that can revive. It declines one
        // offer in four.
        if (!pairing.IsWild || !game.CanTap("ReviveGems") || random.Next(4) == 0)
            return false;

        game.Tap("ReviveGems");
        return true;
    }
}
