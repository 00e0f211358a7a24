/*
 * Declares the nodes of the tournament screen and assembles them once, in the constructor. Two
 * groups take turns in the same area: objRunning with the next match, and objWinLoseHeader with
 * the outcome. FirstOpenPanel shows one and hides the other by whether the bracket is finished,
 * then fills the labels and fighter stands kept here as fields.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;
using Effect = Quelvaris.Engine.Particles.Effect;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>The bracket spans the arena; in the ring below it stand the next two fighters, or the champion.</summary>
internal sealed partial class TouramentController
{
    private const float FighterHeight = 240;
    private const float FeetY = 258;
    private const float ButtonsY = 314;
    /// <summary>
    /// Shared by the round's ribbon and the outcome's banner, which replace each other.
    /// </summary>
    private const float BannerY = -198;

    private readonly BracketView bracketView = new();
    private readonly Node skeletonTournament = new Sway(3, growth: 0.025f);
    private readonly Label paramRound = Text("TournamentRound", TextStyles.Heading(22), 420, 32);
    /// <summary>
    /// The width keeps the text clear of the trophy on its plate: centred at 22, the label begins
    /// at -61, while the 38-wide icon at -82 ends at -63.
    /// </summary>
    private readonly Label lcPrize = Text("PrizeAmounts", TextStyles.Heading(22), 166, 32);
    private readonly FighterStand player = new(FighterHeight, FigureView.Room(185, 150, 275));
    /// <summary>
    /// Faces the player, so the first two measures of its room are the player's swapped round.
    /// </summary>
    private readonly FighterStand opponent = new(FighterHeight, FigureView.Room(150, 185, 275), facing: -1);
    private readonly Node objRunning = new();

    private readonly Plate imgWinLose = new(330, 46, Tone.Green, Cut.Banner);
    /// <summary>
    /// Has no term until ShowOutcome picks one, together with the banner's tone.
    /// </summary>
    private readonly Label lcWinLose = Text(null, TextStyles.Heading(32), 280, 44);
    private readonly Label lcChampion = Text("ChampionName", TextStyles.GoldHeading(26), 380, 38);
    /// <summary>
    /// Given the win clip because ShowOutcome loops it, even when the champion is not the player.
    /// </summary>
    private readonly FighterStand champion = new(FighterHeight, FigureView.Room(220, 220, 250), clips: ClipNames.Win);
    private readonly Effect confetti = new("ui/confetti");
    private readonly Node objWinLoseHeader = new();

    /// <summary>
    /// The Fight and PlayAgain buttons both call ButtonPlay, which tells them apart by whether the
    /// bracket is finished. What depends on the outcome starts hidden, and FirstOpenPanel decides
    /// what to reveal.
    /// </summary>
    public TouramentController()
        : base("Tournament") => this.With(
            Backdrop("tournament").Set(image => image.Tint = Palette.Shaded),
            new Effect("ui/rays").At(0, -76).Scaled(0.55f).Faded(0.6f),
            confetti.Hidden(),
            Entrance.Pop().With(bracketView, Icon("crown", 58).At(0, -146)),
            skeletonTournament.At(0, -254).With(Text("TournamentName", TextStyles.GoldHeading(44), 520, 60)),
            objRunning.With(
                Ribbon(paramRound).At(0, BannerY),
                player.At(-165, FeetY),
                opponent.At(165, FeetY),
                new VersusEmblem().At(0, 60).Scaled(0.45f),
                Entrance.Slide(0, 90, 0.06f).At(0, ButtonsY).With(
                    new ActionButton("NewTournament", Tone.Violet, ClickNewTourament, 230, 48).At(-280, 4),
                    new ActionButton("Fight", Tone.Gold, ButtonPlay, 300, 68, "versus")
                    {
                        Beckons = true,
                        Keys = MenuKeys.Confirm,
                    },
                    new Plate(230, 48, Tone.Well, Cut.Slanted).At(280, 4).With(
                        Icon("trophy", 38).At(-82, 0),
                        lcPrize.At(22, 0)))),
            objWinLoseHeader.Hidden().With(
                Entrance.Pop(0.15f).At(0, BannerY).With(imgWinLose, lcWinLose),
                champion.At(0, FeetY - 18),
                lcChampion.At(0, FeetY + 2),
                new ActionButton("PlayAgain", Tone.Gold, ButtonPlay, 320, 64, "replay")
                {
                    Beckons = true,
                    Keys = MenuKeys.Confirm,
                }
                    .At(0, ButtonsY)));
}
