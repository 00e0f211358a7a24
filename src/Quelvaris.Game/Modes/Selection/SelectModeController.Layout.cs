/*
 * Builds the mode screen: two sets of actions, two cards made from them, and the pictures inside
 * the cards. The figures and labels are fields because FillVersus and HaveTournament fill them
 * later, whenever a difficulty changes. The constructor only places them, still without the
 * player's data.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>The two modes as cards side by side, each with a glimpse of its arena.</summary>
internal sealed partial class SelectModeController
{
    private const float FighterHeight = 225;
    /// <summary>
    /// The picture's window is 290 high and ends 145 below its centre, so 118 leaves the figures 27
    /// above its lower edge.
    /// </summary>
    private const float FeetY = 118;

    private readonly FighterStand challenger = new(FighterHeight, FigureView.Room(105, 150, 245));
    /// <summary>
    /// The first two numbers of the room are those of the challenger swapped, because this figure
    /// faces the other way.
    /// </summary>
    private readonly FighterStand rival = new(FighterHeight, FigureView.Room(150, 105, 245), facing: -1);
    private readonly FighterStand entrant = new(FighterHeight, FigureView.Room(110, 170, 245));
    private readonly Label txtPointVersus = Text("VersusPoints", TextStyles.Heading(19), 190, 28);
    private readonly Label lcProgressTournament = Text(null, TextStyles.Heading(18), 310, 28);
    private readonly Plate objProgress = new(340, 30, Tone.Chosen, Cut.Banner);
    private readonly ModeCard[] toggleModeGames;

    public SelectModeController()
        : base("TitleModes")
    {
        // The info panel is looked up inside a lambda, so on the click and not while this screen
        // is being built.
        var versus = new ModeActions(
            () => TogglePanelClick(VersusTab),
            () => World.Get<PanelInforMode>().ShowInforMode(FightMode.VesusMode),
            PrevDifficultVersus,
            NextDifficultVersus,
            ClickVersusNext);
        // Only the tournament reacts to a click on the difficulty itself. That is a step of 0,
        // which offers to give up a running bracket without changing its difficulty.
        var tournament = new ModeActions(
            () => TogglePanelClick(TournamentTab),
            () => World.Get<PanelInforMode>().ShowInforMode(FightMode.Tournament),
            PrevDifficultTournament,
            NextDifficultTournament,
            ClickTournamentNext)
        {
            TapDifficulty = ChangeDifficultTouramentMode,
        };
        // The order must match VersusTab = 0 and TournamentTab = 1, which serve as indexes into
        // this array.
        toggleModeGames =
        [
            new ModeCard("Versus", Tone.Red, versus, VersusPicture()),
            new ModeCard("Tournament", Tone.Teal, tournament, TournamentPicture()),
        ];
        // Cards 560 wide, centred at -300 and 300, leave a gap of 40 between them.
        this.With(
            Backdrop("modes"),
            Entrance.Slide(-200, 0).At(-300, 54).With(toggleModeGames[VersusTab]),
            Entrance.Slide(200, 0).At(300, 54).With(toggleModeGames[TournamentTab]));
    }

    private Node VersusPicture() => new Node().With(
        Art("backdrops/versus").Scaled(0.42f),
        challenger.At(-160, FeetY),
        rival.At(160, FeetY),
        new VersusEmblem().At(14, -74).Scaled(0.46f),
        new Plate(210, 30, Tone.Well, Cut.Banner).At(0, 124).With(txtPointVersus));

    /// <summary>
    /// The progress label is a child of objProgress, so hiding the plate hides its text too.
    /// </summary>
    private Node TournamentPicture() => new Node().With(
        Art("backdrops/tournament").Scaled(0.42f),
        new Effect("ui/rays").At(110, 0).Scaled(0.6f),
        new Sway(2.6f, rise: 5).At(110, 0).With(Icon("trophy", 180)),
        entrant.At(-150, FeetY),
        objProgress.At(82, 124).With(lcProgressTournament));
}
