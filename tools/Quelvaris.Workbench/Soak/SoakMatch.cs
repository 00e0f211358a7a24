using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Workbench.Bots;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Soak;

/// <summary>Has a bot play one real match to its result. A wild bot also pauses, revives and runs out of time.</summary>
internal sealed class SoakMatch
{
    /// <summary>Twice the match clock, which leaves room for every charge and pause.</summary>
    private const int MostFrames = 2 * MatchClock.MatchSeconds * Clock.FramesPerSecond;

    private const int FramesBetweenPauses = 400;
    private const float KnockOutSeconds = 4.5f;
    private const float AfterResultSeconds = 6;

    private readonly GameDriver game;
    private readonly Pairing pairing;
    private readonly Random random;
    private readonly Bot bot;

    private SoakMatch(GameDriver game, Pairing pairing)
    {
        (this.game, this.pairing) = (game, pairing);
        random = new Random(pairing.Seed);
        bot = pairing.IsWild ? new MashingBot(game, random) : new SensibleBot(game, random);
    }

    private GameManager Match => game.Get<GameManager>();

    public static MatchReport Play(Pairing pairing)
    {
        try
        {
            using var game = GameDriver.AtHome(hub => hub.UserEmpty.versusMode = pairing.Difficulty, pairing.Seed);
            return new SoakMatch(game, pairing).Play();
        }
        catch (Exception error)
        {
            return new MatchReport(pairing) { Error = error.ToString() };
        }
    }

    private MatchReport Play()
    {
        QuickMatch.Start(game.Hub, pairing.Player, pairing.Opponent);
        game.RunUntilScene(MatchScene.Name);
        game.RunUntil(() => !Match.objLockController.IsShown);
        if (pairing.IsWild && random.Next(8) == 0)
            Match.StartTime(random.Next(1, 20));

        do
        {
            if (FightToKnockOut() is { } trouble)
                return new MatchReport(pairing) { Stuck = trouble };
        }
        while (Revives());

        game.RunSeconds(AfterResultSeconds);
        int results = (int)game.Hub.ProfileData.versusPoint + (game.Shows("ResultHome") ? 1 : 0);
        return new MatchReport(pairing)
        {
            IsWin = Match.Outcome == true,
            Seconds = MatchClock.MatchSeconds - Match.SecondsLeft,
            Error = results == 1 ? null : $"The match had {results} results.",
        };
    }

    private string? FightToKnockOut()
    {
        Watchdog player = new(Match.objPlayer), opponent = new(Match.objNPC);
        for (int frame = 0; Match.Outcome is null; frame++)
        {
            bot.PlayFrame();
            if ((player.Check() ?? opponent.Check()) is { } trouble)
                return trouble;
            if (frame > MostFrames)
                return "the match does not end";
            if (pairing.IsWild && random.Next(FramesBetweenPauses) == 0)
                Pause();
        }

        bot.LetGo();
        game.RunSeconds(KnockOutSeconds);
        return null;
    }

    private void Pause()
    {
        game.Press(Key.Escape);
        game.RunFrames(random.Next(90));
        game.Press(Key.Escape);
    }

    private bool Revives()
    {
        if (!pairing.IsWild || !game.CanTap("ReviveGems") || random.Next(4) == 0)
            return false;

        game.Tap("ReviveGems");
        return true;
    }
}
