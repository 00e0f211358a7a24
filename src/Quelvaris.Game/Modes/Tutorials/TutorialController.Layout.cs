/*
 * Builds the tutorial's own widgets and takes over the controls of the match display. The combo
 * picture, the skip button and the question join the tutorial here, but the sight waits for
 * OnCreate to hang it on the opponent. These four start hidden: ShowStep brings out the picture,
 * StartTutorial the button, ShowPanelSkip the question and ShowCombo the sight.
 */
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>The picture of the combos, the sight on the opponent, and the skip button with its question.</summary>
internal sealed partial class TutorialController
{
    /// <summary>
    /// Negative heights lie towards the top. The constructor hands this one to the base, and
    /// ShowStep uses it for every line but 14 and 15, the two about the air jump, which take
    /// BelowTheJump.
    /// </summary>
    private const float AboveTheFighters = -160;
    private const float BelowTheJump = 266;

    /// <summary>Where a band below the jump is centred, so that it clears both the stick and the defend button.</summary>
    private const float BetweenTheControls = -100;

    private readonly Node objShowCombo;
    private readonly Node objTargetComboTut;
    private readonly ActionButton objSkipAllTutorial;
    private readonly Node cgConfirmSkip;

    public TutorialController(MatchDisplay display)
        : base(AboveTheFighters, scrim: default)
    {
        controls = display.Controls;
        display.btnPause.Hide();
        // The scale turns the picture over and divides its art pixels down to arena units, because
        // it hangs on a fighter and not among the panels.
        objTargetComboTut = new Node { Scale = new Vector2(1, -1) / Viewpoint.ArtPixelsPerUnit, Order = 1 }.At(0, 0.3f).Hidden()
            .With(new Sway(0.8f, growth: 0.1f).With(Art("match/target")));
        objShowCombo = Add(Entrance.Slide(0, 30, delay: 0.3f).At(-100, 294).Hidden().With(
            new Plate(560, 100, Tone.Panel),
            Text("ComboHint", TextStyles.Heading(20, Palette.Cream), 520, 30).At(0, -26),
            Combo("A", "D").At(-140, 18),
            Combo("W", "S").At(140, 18)));
        // The pause button is hidden above, and the pause key opens the skip question instead.
        objSkipAllTutorial = Add(new ActionButton("SkipLessons", Tone.Violet, ShowPanelSkip, 140, 44) { Keys = MenuKeys.Pause }
            .At(552, -196).Hidden().With(KeyCap("Esc").At(30, 30)));
        cgConfirmSkip = Add(Dialog(
            DialogTitle("TitleSkipLessons", 380),
            new Vector2(600, 290),
            onClose: null,
            Text("SkipLessonsInfo", TextStyles.Body, 500, 90).At(0, -34),
            Row(
                250,
                new ActionButton("No", Tone.Violet, ClickNoSkip, 220) { Keys = MenuKeys.Back },
                new ActionButton("Yes", Tone.Gold, SkipAllTutorial, 220) { Keys = MenuKeys.Confirm }).At(0, 76)).Hidden());
    }

    private static Plate Combo(string key, string otherKey) => new Plate(240, 44, Tone.Card, Cut.Slanted).With(
        Row(34, KeyCap(key), Sign("/"), KeyCap(otherKey), Sign("+"), KeyCap("J")).At(-24, 0),
        Icon("attack", 38).At(84, 0));

    private static Label Sign(string sign) => Plain(sign, TextStyles.Heading(24), 30, 32);
}
