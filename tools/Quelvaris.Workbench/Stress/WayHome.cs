/*
 * Brings the game back to the home screen with no menu open, one step at a time, from whatever
 * state it is in. Each step takes the first action that applies, lets 0.4 seconds pass and has the
 * inspector check the game. If 200 steps do not get there, it throws with the scene and the live
 * controls, which makes a screen without a way out a finding.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress;

/// <summary>Finds the bare home screen from anywhere, with nothing but clicks and the back key.</summary>
internal static class WayHome
{
    private const int MostSteps = 200;
    private const float SecondsPerStep = 0.4f;

    /// <summary>Where the back key does not help, one step in this many tries whatever is on offer.</summary>
    private const int StepsPerGuess = 4;

    /// <summary>
    /// The order is the priority: with several in reach, the earliest name is clicked, so "pause"
    /// is used only when no other exit is live.
    /// </summary>
    private static readonly string[] Exits = ["Quit", "Skip", "NextLine", "NoThanks", "ResultHome", "home", "pause"];

    public static void GoHome(this GameDriver game, Inspector inspector)
    {
        // The fixed seed keeps the guesses repeatable and takes no draws from the caller's
        // generator.
        var guesses = new Random(0);
        for (int step = 1; !IsAtBareHome(game); step++)
        {
            if (step > MostSteps)
                throw new BrokenPromiseException($"A dead end in \"{game.Scene}\": {string.Join(", ", game.LiveWidgets())}");
            TakeStep(game, step % StepsPerGuess == 0 ? guesses : null);
            game.RunSeconds(SecondsPerStep);
            inspector.Check();
        }
    }

    /// <summary>
    /// Exactly one panel may be in sight, so a panel left open over the home screen does not pass,
    /// even where "Story" and "Shop" can still be clicked.
    /// </summary>
    private static bool IsAtBareHome(GameDriver game) =>
        game.Scene == HomeScene.Name && !game.World.Clock.IsStopped && !ObjectPooling.MainMenu.IsHaveHidePrevMenu()
        && game.CanTap("Story") && game.CanTap("Shop") && game.InSight().OfType<PanelBase>().Count() == 1;

    private static void TakeStep(GameDriver game, Random? guesses)
    {
        List<Widget> live = game.LiveWidgets();
        bool isInLessons = live.Exists(widget => widget.Name == "SkipLessons");
        // The order matters: an advert goes first, then lessons, then a named exit. A running
        // fight is won by knocking out the opponent only if no exit is live, and a guess or Escape
        // is the last resort.
        if (game.Platform.Adverts.IsOnScreen)
            game.Platform.Adverts.Close(isWatched: true);
        else if (isInLessons)
            game.TapThrough("SkipLessons", "Yes");
        else if (live.Where(widget => Exits.Contains(widget.Name)).MinBy(widget => Exits.IndexOf(widget.Name)) is { } exit)
            game.TapAt(exit.GlobalPosition);
        else if (game.RunningFight() is { } match)
            PlayedMatch.KnockOut(match.objNPC);
        else if (guesses is not null && live.Count > 0)
            game.TapAt(guesses.Pick(live).GlobalPosition);
        else
            game.Press(Key.Escape);
    }
}
