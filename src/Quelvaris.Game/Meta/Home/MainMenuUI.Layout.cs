/*
 * Builds the home screen's widgets and ties each tile to the method that opens its mode or panel.
 * Layout puts the tree together from the tiles and from fields of the class, so btnStory and
 * objDailyReward must be assigned before it runs. The notice dots are fields too: they start
 * hidden, and can be switched later without rebuilding the tile that carries them.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;
using Effect = Quelvaris.Engine.Particles.Effect;

namespace Quelvaris.Game.Meta.Home;

/// <summary>The chosen fighter on a terrace, the ways to fight on the right, and the daily things on the left.</summary>
internal sealed partial class MainMenuUI
{
    public readonly Pressable btnStory;
    public readonly Pressable objDailyReward;
    public readonly Node objNotiSpin = NoticeDot().Hidden();
    public readonly Node objNotiDaily = NoticeDot().Hidden();
    public readonly Node objNotiQuest = NoticeDot().Hidden();

    private readonly Node objNotiHero = NoticeDot().Hidden();
    private readonly FighterStand skeletonCharacterMain = new(450, FigureView.Room(300, 380, 540));

    /// <summary>
    /// The press area equals the plate, 350 by 76. The term serves both as the caption and as the
    /// node's name.
    /// </summary>
    private static Pressable ModeTile(string term, string icon, Tone tone, Action onClick) =>
        new Pressable(350, 76, onClick).Named(term).With(
            new Plate(350, 76, tone, Cut.Slanted),
            Icon(icon, 72).At(-118, -1),
            Text(term, TextStyles.Heading(32), 226, 60, TextAlign.Left).At(46, -1));

    /// <summary>
    /// The press area is larger than the 82 by 92 plate, so that it takes in the caption: that is
    /// centred at 38 and 28 high, and ends at 52, within the half height of 54. A null notice adds
    /// no dot, as for the shop.
    /// </summary>
    private static Pressable SideTile(string term, string icon, Node? notice, Action onClick) =>
        new Pressable(104, 108, onClick).Named(term).With(
            new Plate(82, 92, Tone.Panel, Cut.Hexagon).At(0, -8),
            Icon(icon, 62).At(0, -12),
            Text(term, TextStyles.Heading(19), 124, 28).At(0, 38))
            .With(notice is null ? [] : [notice.At(36, -42)]);

    /// <summary>
    /// Wider and taller than a mode tile, and the one here that answers the confirm key.
    /// </summary>
    private Pressable StoryTile() => new Pressable(410, 116, ClickStoryPanel) { Beckons = true, Keys = MenuKeys.Confirm }.With(
        new Plate(410, 116, Tone.Gold, Cut.Slanted),
        Icon("story", 104).At(-132, -1).Turned(-8),
        Text("Story", TextStyles.Heading(46), 228, 62, TextAlign.Left).At(52, -17),
        Text("StoryTagline", TextStyles.Heading(19, Palette.Cream), 240, 28, TextAlign.Left).At(52, 28)).Named("Story");

    /// <summary>
    /// The three mode tiles step down by 92 and left by 22, from (412, 110) to (368, 294), which
    /// leaves 16 between plates 76 high and follows their slant. On the left a pitch of 128 leaves
    /// 20 between tiles 108 high. A new tile has to keep these steps. ModeTile takes no notice, so
    /// the heroes tile adds its dot itself, as a child that moves along with it.
    /// </summary>
    private Node Layout() => new Node().With(
        Backdrop("home"),
        skeletonCharacterMain.At(-210, 260),
        new Effect("ui/sparkles").At(-210, 60).Scaled(1.5f),
        new Sway(5, rise: 4).At(392, -178).With(Art("ui/logo", 0.74f)),
        Entrance.Slide(-140, 0).At(-570, 44).With(Column(
            128,
            objDailyReward,
            SideTile("Quests", "quests", objNotiQuest, ClickQuestTab),
            SideTile("Spin", "spin", objNotiSpin, OpenSpinPanel),
            SideTile("Shop", "shop", notice: null, ClickShopUI))),
        Entrance.Slide(200, 0).At(410, -10).With(btnStory),
        Entrance.Slide(200, 0, 0.04f).At(412, 110).With(ModeTile("Versus", "versus", Tone.Red, () => ClickMode(0))),
        Entrance.Slide(200, 0, 0.08f).At(390, 202).With(ModeTile("Tournament", "trophy", Tone.Teal, () => ClickMode(1))),
        Entrance.Slide(200, 0, 0.12f).At(368, 294).With(
            ModeTile("Heroes", "heroes", Tone.Violet, () => ClickUIHero(isMainClick: true)).With(objNotiHero.At(168, -34))));
}
