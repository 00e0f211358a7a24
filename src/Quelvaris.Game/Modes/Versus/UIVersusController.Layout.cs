/*
 * Lays out the versus screen in one expression and keeps, through As, the widgets that are needed
 * later. ShowPicks fills the two corners and chooses by phase which heading and buttons are in
 * sight, while IeCountDown drives the trial banner. The grid asks this same object for its cells,
 * as its ICellSource.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>The two picks face each other across the grid, the player in the red corner.</summary>
internal sealed partial class UIVersusController
{
    /// <summary>Shrinks the grid so that all of its rows are in sight at once.</summary>
    private const float GridScale = 0.63f;

    private readonly VersusCorner playerCorner = new(facing: 1, Tone.Red);
    private readonly VersusCorner npcCorner = new(facing: -1, Tone.Teal);
    /// <summary>
    /// Both headings take the same place, so ShowPicks shows one and hides the other.
    /// </summary>
    private readonly Node objChoosePlayer = Heading("ChoosePlayer", Tone.Red);
    private readonly Node objChooseNpc = Heading("ChooseNpc", Tone.Teal);
    private readonly Label paramTrialInfor = Text("NextTrial", TextStyles.Heading(18), 290, 28);
    private readonly Plate objTrial = new(320, 30, Tone.Well, Cut.Banner);
    private readonly CellList vScroller;
    /// <summary>
    /// Pick reaches from -160 to 160 and so overlaps Repick, -257 to -67, and Fight, -55 to 255.
    /// Pick and Fight also share the confirm key, so they must not be shown in the same phase.
    /// </summary>
    private readonly ActionButton objPick;
    private readonly ActionButton objRepick;
    private readonly ActionButton objFight;

    /// <summary>
    /// The list receives this object before construction ends, when _data is already an empty list;
    /// OnFirstFrame fills it. Scaled, its 804 by 456 become about 507 by 287, which fits the 524 by
    /// 322 plate and holds four rows of 113.6.
    /// </summary>
    public UIVersusController()
        : base("Versus") => this.With(
            Backdrop("versus"),
            playerCorner.At(-454, 0),
            npcCorner.At(454, 0),
            Entrance.Pop(0.1f).At(0, -170).With(new VersusEmblem().Scaled(0.9f)),
            Entrance.Slide(0, 140).At(0, 106).With(
                new Plate(524, 322, Tone.Panel).At(0, -4),
                new CellList(804, 456, this).At(0, 6).Scaled(GridScale).As(out vScroller),
                objChoosePlayer.At(0, -168),
                objChooseNpc.At(0, -168)),
            objTrial.At(0, -268).Hidden().With(paramTrialInfor),
            Entrance.Slide(0, 90, 0.06f).At(0, 312).With(
                new ActionButton("Pick", Tone.Gold, ClickPick, 320, 68)
                {
                    Beckons = true,
                    Keys = MenuKeys.Confirm,
                }.As(out objPick),
                new ActionButton("Repick", Tone.Violet, ClickPick, 190, 56).At(-162, 0).As(out objRepick),
                new ActionButton("Fight", Tone.Gold, ButtonFight, 310, 68, "versus") { Beckons = true, Keys = MenuKeys.Confirm }
                    .At(100, 0).As(out objFight)));

    private static Entrance Heading(string term, Tone tone) =>
        Entrance.Pop().With(Ribbon(Text(term, TextStyles.Heading(24), 300, 34), tone));
}
