/*
 * Draws at most one outside event per call of Strike, which the caller makes between gestures. An
 * advert on screen comes first and is closed; otherwise one draw out of 1000 picks a restart (3),
 * a power cut (3), a clock jump (10), new advert conditions (30) or a fight's end (84), and the
 * other 870 do nothing. The text returned names what happened, and null means nothing did.
 */
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts.Cards;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Workbench.Stress.Taps;

/// <summary>What befalls a game from outside: restarts, a clock that jumps, moody adverts, and sudden ends of fights.</summary>
internal sealed class Mishaps(GameDriver game, Random random)
{
    private const int LongestAdvertSeconds = 8;

    private static readonly double[] JumpHours = [0.01, 0.25, 2, 13, 24, 25, 24 * 8, 24 * 400];

    private FakePlatform Platform => game.Platform;

    /// <summary>Most of the time does nothing and answers null; otherwise tells what has happened.</summary>
    public string? Strike() => Platform.Adverts.IsOnScreen ? EndAdvert() : random.Next(1000) switch
    {
        < 3 => Restart(),
        < 6 => CutPower(),
        < 16 => JumpClock(),
        < 46 => ChangeAdverts(),
        < 130 => EndFight(),
        _ => null,
    };

    private bool Toss() => random.Next(2) == 0;

    /// <summary>
    /// One jump in three goes backwards, so the range runs from 400 days back to 400 days ahead.
    /// </summary>
    private TimeSpan AnyJump() => TimeSpan.FromHours(random.Pick(JumpHours) * (random.Next(3) == 0 ? -1 : 1));

    private string EndAdvert()
    {
        // Next leaves out its upper bound, so the advert runs for 0 to 7 whole seconds.
        game.RunSeconds(random.Next(LongestAdvertSeconds));
        Platform.Adverts.Close(isWatched: Toss());
        game.RunFrames(1);
        return "long_adverts";
    }

    private string Restart()
    {
        Platform.OtherAdverts = Toss() ? new AdvertCards() : null;
        game.Restart(Toss() ? AnyJump() : default);
        return "restarts";
    }

    private string CutPower()
    {
        // The older store must be in place before the restart, so that the game starts from it.
        // The cast needs the FragileStore that TapRun supplies, with at least one commit made.
        Platform.Store = ((FragileStore)Platform.Store).AfterPowerCut(random);
        Restart();
        return "power_cuts";
    }

    private string JumpClock()
    {
        game.WallClock.Now += AnyJump();
        return "clock_jumps";
    }

    private string ChangeAdverts()
    {
        Platform.Adverts.Viewing = random.Pick(Enum.GetValues<AdvertViewing>());
        Platform.Adverts.HasAdverts = random.Next(3) > 0;
        Platform.Device.IsOnline = random.Next(4) > 0;
        return "advert_changes";
    }

    private string? EndFight()
    {
        // Nobody can lose a training match.
        if (game.Hub.fightMode == FightMode.Training || game.RunningFight() is not { } match)
            return null;
        // One fight in eight is cut to its last second instead, if it is timed and has more than
        // that left; the others fall through to the knock-out.
        if (random.Next(8) == 0 && match.SecondsLeft > 1 && game.Hub.fightMode.IsTimed())
        {
            match.StartTime(1);
            return "time_outs";
        }

        PlayedMatch.KnockOut(random.Next(3) == 0 ? match.objPlayer : match.objNPC);
        return "knock_outs";
    }
}
