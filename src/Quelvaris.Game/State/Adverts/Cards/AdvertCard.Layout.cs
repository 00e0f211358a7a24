/*
 * Builds the whole node tree of a fighter advert in one expression. LayOut takes the fighter's
 * data, places the picture, name, values and skills, and uses the Stat and Skill helpers for the
 * repeated plates. The parts needed later are caught in fields through As while the tree is being
 * built, so those fields are usable only after LayOut has run.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.State.Adverts.Cards;

/// <summary>The card's look: the fighter in a burst of light, its name, values and skills, and the countdown below.</summary>
internal sealed partial class AdvertCard
{
    private FigureView figure;
    private ProgressBar barTime;
    /// <summary>
    /// Its first text depends on isRewarded: a reward countdown or a closing countdown, with a gift
    /// or clock icon to match.
    /// </summary>
    private Label txtCountdown;
    /// <summary>
    /// Runs Destroy, as the continue button does, but answers to the Back keys instead of Confirm.
    /// </summary>
    private Pressable btnClose;
    /// <summary>
    /// Starts hidden with the continue button inside it, so it has to be shown before the player
    /// can use that button.
    /// </summary>
    private Node objContinue;

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every system: 1.5 reads "1.5",
    /// never "1,5".
    /// </summary>
    private static Plate Stat(string icon, float value) => new Plate(122, 50, Tone.Well, Cut.Slanted).With(
        Kit.Icon(icon, 38).At(-32, 0),
        Kit.Plain(value.ToString(CultureInfo.InvariantCulture), TextStyles.Heading(24), 66, 40).At(18, 0));

    /// <summary>
    /// Looks the icon up in the current World's art, so a World must be current when the card is
    /// laid out.
    /// </summary>
    private static Plate Skill(string icon, string name, string detail) => new Plate(530, 100, Tone.Card).With(
        Kit.SkillBadge(74).Set(badge => badge.Picture = World.Current.Art.Get(icon)).At(-214, 0),
        Kit.Text(name, TextStyles.Heading(24, Palette.Gold), 416, 34, TextAlign.Left).At(44, -26),
        Kit.Text(detail, TextStyles.Small, 416, 54, TextAlign.Left).At(44, 17));

    /// <summary>
    /// Promises the compiler that these fields are set once LayOut returns, so a constructor
    /// calling it gets no null warnings. A new non-nullable field caught in the tree belongs in
    /// this list too.
    /// </summary>
    [MemberNotNull(nameof(figure), nameof(barTime), nameof(txtCountdown), nameof(btnClose), nameof(objContinue))]
    private void LayOut(CharacterGeneralData fighter) => this.With(
        new Shield { Colour = Palette.Indigo },
        Kit.Art("adverts/sky"),
        new Sway(12, growth: 0.04f, degrees: 20).At(-330, -10).With(Kit.Art("adverts/rays", 0.5f).Scaled(2)),
        Kit.Art("adverts/stage"),
        Entrance.Slide(-260, 0).At(-340, 0).With(
            new FigureView(fighter.assetReferenceIdle, 420, FigureView.Room(290, 330, 520), ClipNames.Win).As(out figure)),
        Entrance.Slide(200, 0, 0.1f).At(330, 0).With(
            Kit.Text("AdvertMeet", TextStyles.Heading(26, Palette.Teal), 440, 38).At(0, -300),
            Kit.Plain(fighter.realName.ToUpperInvariant(), TextStyles.GoldHeading(72), 520, 96).At(0, -238),
            Kit.Text(fighter.strCharacterDetail, TextStyles.Body, 520, 92).At(0, -142)),
        Entrance.Pop(0.3f).At(330, -58).With(Kit.Row(
            134,
            Stat("heart", fighter.Hp),
            Stat("sword", fighter.Atk),
            Stat("crit", fighter.Crit),
            Stat("speed", fighter.MoveSpeed))),
        Entrance.Slide(200, 0, 0.5f).At(330, 42).With(Skill(fighter.sprSkill1, fighter.strSkillName1, fighter.strSkill1Detail)),
        Entrance.Slide(200, 0, 0.7f).At(330, 160).With(Skill(fighter.sprSkill2, fighter.strSkillName2, fighter.strSkill2Detail)),
        new Plate(190, 36, Tone.Panel, Cut.Slanted).At(-525, -322).With(Kit.Text("AdvertTag", TextStyles.Heading(18), 170, 32)),
        Kit.Icon(isRewarded ? "gift" : "clock", 72).At(-560, 306),
        Kit.Text(isRewarded ? "AdvertRewardIn" : "AdvertCloseIn", TextStyles.Heading(26), 760, 38, TextAlign.Left)
            .At(-125, 288).As(out txtCountdown),
        new ProgressBar(760, 20, Tone.Gold).At(-125, 326).As(out barTime),
        Entrance.Pop().At(455, 308).Hidden().As(out objContinue).With(
            new ActionButton("AdvertContinue", Tone.Gold, Destroy, 280, 68) { Beckons = true, Keys = MenuKeys.Confirm }),
        Kit.IconButton("close", Tone.Red, Destroy).At(592, -314).Set(button => button.Keys = MenuKeys.Back).As(out btnClose));
}
