/*
 * Draws a frame into a canvas that is never shown and examines what was put there: texts, corners,
 * balances and the flow of time. Check is the way in, and the first broken rule throws, so screens
 * and matches are counted just for frames that passed. Time is judged across calls through
 * lastMotion, so one inspector must stay with one game and be called repeatedly.
 */
using System.Text.RegularExpressions;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State.Adverts.Cards;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress;

/// <summary>Draws the game and checks what must hold at every moment. It counts the screens that it has seen.</summary>
internal sealed partial class Inspector(GameDriver game, Findings findings)
{
    /// <summary>Longer than both fighters' charges, one after the other.</summary>
    private const double LongestStopSeconds = 8;

    private readonly Canvas canvas = new();
    /// <summary>
    /// When the game clock was last seen at a new value. It starts without a world, so the first
    /// check sets it.
    /// </summary>
    private (World? World, double RealTime, double Time) lastMotion;

    /// <summary>The names under which screens are counted, whether or not a player can get there.</summary>
    public static IEnumerable<string> Screens => typeof(GameManager).Assembly.GetTypes().Where(IsScreen).Select(FigureOf);

    public void Check()
    {
        game.Game.Draw(canvas);
        foreach (PlacedText text in canvas.List.Texts)
            CheckText(text.Run);
        foreach (Vertex corner in canvas.List.Vertices)
        {
            // One sum tests both coordinates: NaN or an infinity in either makes it not finite,
            // and opposite infinities add up to NaN.
            if (!float.IsFinite(corner.Position.X + corner.Position.Y))
                throw new BrokenPromiseException("Something is drawn at no finite place.");
        }

        if (game.Hub.UserEmpty is not { golds: >= 0, gems: >= 0 })
            throw new BrokenPromiseException("A balance is negative.");
        CheckTime();
        foreach (Type screen in game.InSight().Select(node => node.GetType()).Where(IsScreen))
            findings.Count(FigureOf(screen));
        // Counts sightings, not matches: a match seen in five checks adds five, under names such
        // as match_Training_open.
        if (game.World.Find<GameManager>() is { } match)
            findings.Count($"match_{game.Hub.fightMode}_{match.Outcome switch { true => "won", false => "lost", _ => "open" }}");
    }

    private static bool IsScreen(Type type) => !type.IsAbstract
        && (type.IsSubclassOf(typeof(Engine.UI.Group)) || type.IsSubclassOf(typeof(TutorialBase)) || type == typeof(AdvertCard));

    private static string FigureOf(Type screen) => $"screen_{screen.Name}";

    /// <summary>
    /// Finds unfilled placeholders such as {name}, numbers such as 1E+15, and a minus before a
    /// digit at the start or after a space, colon, slash or x; "3-1" passes.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}|\bNaN\b|Infinity|∞|\dE\+\d|(^|[ :/x])-\d")]
    private static partial Regex Gibberish();

    private void CheckText(TextRun run)
    {
        IReadOnlyDictionary<string, string> terms = game.World.Texts.TermsOf(game.World.Texts.Language);
        // A text that equals a term's key was not translated, unless the translation is the key
        // itself.
        bool isRawTerm = !run.HasMarkup && terms.TryGetValue(run.Text, out string? text) && text != run.Text;
        // Players choose their own names, so a name may look like either.
        if ((isRawTerm || Gibberish().IsMatch(run.Text)) && run.Text != game.Hub.ProfileData.strUserName)
            throw new BrokenPromiseException($"The screen says \"{run.Text}\".");
    }

    private void CheckTime()
    {
        World world = game.World;
        bool waitsForPlayer = world.Find<GameplaySetting>() is { IsVisible: true }
            || world.Find<TutorialController>() is { stepConversation: < TutorialController.RealFightLine };
        // A wait for the player moves the mark along, so it doesn't count as a stop. Otherwise,
        // with game time stuck since real time 100, a check at 108 passes and one at 108.5 throws.
        if (waitsForPlayer || world != lastMotion.World || world.Clock.Time != lastMotion.Time)
            lastMotion = (world, world.Clock.RealTime, world.Clock.Time);
        else if (world.Clock.RealTime - lastMotion.RealTime > LongestStopSeconds)
            throw new BrokenPromiseException($"Time stands still in \"{game.Scene}\".");
    }
}
