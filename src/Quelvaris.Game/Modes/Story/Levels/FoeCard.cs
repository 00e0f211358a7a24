/*
 * Presents a level's foe. The constructor lays out the scenery, the figure, the rank and the four
 * stats without their values, and ShowFoe fills them in for a level. The rank and the landmark
 * follow from the level number alone, while the name and the numbers come from the records passed
 * in.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Levels;

/// <summary>A level's foe, alive before its campaign's landmark, with its name, its rank and its strength.</summary>
internal sealed class FoeCard : Node
{
    private readonly LandmarkView scenery = new(372, 352, zoom: 1) { Tint = Rgba.FromHex(0x8d86b4) };
    private readonly FigureView skeletonOpponent = new("foes/100", 270, FigureView.Room(164, 184, 284));
    /// <summary>
    /// The tone is only a start: ShowFoe takes it and the label's term from FoeRank, so level 8
    /// gives RankBoss in red, as 8 + 1 divides by 9.
    /// </summary>
    private readonly Plate rankPlate = new(124, 32, Tone.Teal, Cut.Slanted);
    private readonly Label lcRank = Text(null, TextStyles.Heading(19), 104, 28);
    private readonly Label lcNameNpc = Text("StoryFoeName", TextStyles.Heading(28), 300, 42);
    private readonly Label lcHp = Stat("StatHp");
    private readonly Label lcAtk = Stat("StatAtk");
    private readonly Label lcCrit = Stat("StatCrit");
    private readonly Label lcSpd = Stat("StatSpeed");

    public FoeCard() => this.With(
        new Node().At(0, -68).With(
            scenery,
            Art("ui/foe-spotlight"),
            skeletonOpponent.At(-10, -2),
            rankPlate.At(-114, -150).With(lcRank),
            Ribbon(lcNameNpc, Tone.Red).At(0, 180)),
        Column(
            52,
            Row(194, Well("heart", lcHp), Well("sword", lcAtk)),
            Row(194, Well("crit", lcCrit), Well("speed", lcSpd))).At(0, 200));

    public void ShowFoe(int level, CharacterGeneralData foe, StoryModeData values)
    {
        // Whole division of a level counted from 0 through all campaigns, so the last level of a
        // campaign still gives that campaign's number.
        scenery.ShowCampaign(level / StoryData.LevelsPerCampaign);
        ObjectPooling.LoadSkeletonIdle(skeletonOpponent, foe.assetReferenceIdle);
        (lcRank.Term, _, rankPlate.Tone, _) = FoeRank.Of(level);
        lcNameNpc.SetParameter("Name", foe.realName);
        // Health and attack belong to the level at the chosen difficulty; crit and speed below
        // belong to the foe and stay the same when the difficulty changes.
        lcHp.SetParameter("HPVALUE", values.hp);
        lcAtk.SetParameter("ATKVALUE", values.atk);
        lcCrit.SetParameter("CRITVALUE", foe.Crit);
        lcSpd.SetParameter("SPDVALUE", foe.MoveSpeed);
    }

    private static Label Stat(string term) => Text(term, TextStyles.Heading(20), 136, 32, TextAlign.Left);

    /// <summary>
    /// The icon spans -85 to -51 and the 136 wide label from Stat spans -46 to 90, so both stay
    /// within the plate's -92 to 92.
    /// </summary>
    private static Plate Well(string icon, Label value) =>
        new Plate(184, 42, Tone.Well).With(Icon(icon, 34).At(-68, 0), value.At(22, 0));
}
