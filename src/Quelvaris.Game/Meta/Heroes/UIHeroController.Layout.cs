/*
 * Builds the roster screen's widgets and wires their clicks to the methods of the other part of
 * the class. The list on the left asks this same object for its cells, and the card on the right
 * stays blank until SetupInforChar fills it. That method also decides which of the controls along
 * the bottom are seen, since three of them share one place.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;
using Effect = Quelvaris.Engine.Particles.Effect;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>The list on the left, the selected fighter in the hall, and its card on the right above the main action.</summary>
internal sealed partial class UIHeroController
{
    private readonly FighterStand skeletonCharacter = new(450, FigureView.Room(260, 300, 530));
    private readonly Label txtCharacterName = Plain("", TextStyles.GoldHeading(50), 360, 66, TextAlign.Left);
    private readonly Label lcDetailCharacter = Text(null, TextStyles.Small, 362, 76, TextAlign.TopLeft);
    private readonly StatBars stats = new(372);
    private readonly Label lcSkillNameDetail = Text(null, TextStyles.Heading(21, Palette.Gold), 340, 30, TextAlign.Left);
    private readonly Label lcDetailSkill = Text(null, TextStyles.Body with { Size = 21 }, 340, 92, TextAlign.TopLeft);
    /// <summary>
    /// Holds two tabs, and index 0 is the first skill, as ToggleModeClick and SetInforSkillToggle
    /// expect.
    /// </summary>
    private readonly SkillTab[] toggleSkills;
    private readonly CellList scroller;
    /// <summary>
    /// Leads to the purchase, the wheel or the daily reward of a locked fighter, whereas objTrial
    /// below starts a practice match.
    /// </summary>
    private readonly PriceButton objTrialUnlock;
    private readonly Node objOwned;
    private readonly ActionButton objTrial;
    private readonly ActionButton objBtnNext;

    public UIHeroController()
        : base("Heroes")
    {
        // The tabs have to exist before the tree is built, because Row takes them from this array.
        toggleSkills = [SkillToggle(0), SkillToggle(1)];
        // The price button, Next and the owned banner all sit at (424, 0), so no two may be shown
        // together. SetupInforChar sees to that: a locked fighter gets the price, an owned one
        // gets the banner while browsing or Next while choosing.
        this.With(
            Backdrop("heroes"),
            // Rays that stand still and breathe: turned ones would cost every frame of a screen that the player lingers on.
            new Effect("ui/sunburst").At(-70, 10).Scaled(1.15f).Faded(0.3f),
            skeletonCharacter.At(-90, 252),
            Entrance.Slide(-160, 0).At(-494, 37).With(
                new Plate(266, 618, Tone.Panel),
                new CellList(254, 596, this).As(out scroller)),
            Entrance.Slide(200, 0).At(424, -10).With(
                new Plate(404, 524, Tone.Panel),
                txtCharacterName.At(0, -220),
                lcDetailCharacter.At(0, -146),
                stats.At(0, -56),
                Row(190, toggleSkills).At(0, 48),
                new Plate(370, 140, Tone.Well).At(0, 170).With(lcSkillNameDetail.At(0, -46), lcDetailSkill.At(0, 20))),
            Entrance.Slide(0, 90, 0.06f).At(0, 308).With(
                new ActionButton("Practice", Tone.Teal, PracticleCharacter, 260, 58, "sword").At(-80, 2).As(out objTrial),
                new PriceButton(ButtonPrice, 396, 70).At(424, 0).As(out objTrialUnlock),
                new ActionButton("Next", Tone.Gold, ClickFightMode, 396, 70) { Beckons = true, Keys = MenuKeys.Confirm }
                    .At(424, 0).As(out objBtnNext),
                new Node().At(424, 0).As(out objOwned).With(
                    new Plate(300, 54, Tone.Well, Cut.Banner),
                    Icon("check", 42).At(-100, 0),
                    Text("Owned", TextStyles.Heading(28, Palette.Green), 190, 44).At(20, -1))));
    }

    /// <summary>
    /// The lambda captures its own index, so a click tells ToggleModeClick which tab it was. The
    /// names count from one: index 0 becomes "Skill1".
    /// </summary>
    private SkillTab SkillToggle(int index) => new SkillTab(() => ToggleModeClick(index)).Named($"Skill{index + 1}");
}
