/*
 * Builds the spin screen and wires its buttons to the methods that start a spin or claim the loyal
 * fighter. Field initializers make the shared widgets, the constructor makes the buttons that need
 * its handlers, and only then do the two side cards place them. Several widgets share one spot,
 * and CheckRotateSpin and ShowFreeSpin decide which is visible. The lock and the results popup go
 * into Overlay, apart from the panel's own children.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;
using Palette = Quelvaris.Game.Theme.Palette;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The wheel in the circus ring, the loyal fighter on its left, and the ways to spin on its right.</summary>
internal sealed partial class SpinController
{
    private const float SideX = 466;
    private const float SideWidth = 318;
    private const float ButtonWidth = 274;

    private readonly PopupRewardSpinController popupRewardSpinController = new();
    /// <summary>
    /// Its visibility is the lock itself: isCanRotateSpin reads and writes IsShown and keeps no
    /// flag of its own.
    /// </summary>
    private readonly Shield imgLockSpin = new Shield().Hidden();
    /// <summary>
    /// Shows the prize of the fighter's segment, so GetLuckyCharacter must refresh it together with
    /// the wheel.
    /// </summary>
    private readonly ItemRewardSpin imgCharacter = new(1, 28);
    private readonly Countdown txtTimeToFree = new("SpinFreeIn", TextStyles.Heading(22, Palette.Cream), 240, 40);
    private readonly Label lcParamNumberSpin = Text("SpinCount", TextStyles.Heading(21), 240, 32);
    private readonly ProgressBar spinCount = new(ButtonWidth, 38, Tone.Teal);
    private readonly Label objClaimed = Text("SpinRecruited", TextStyles.Heading(26, Palette.Green), ButtonWidth, 44);
    private readonly Node objTimeToFreeRoll = new Plate(ButtonWidth, 64, Tone.Well, Cut.Slanted);
    private readonly ActionButton objFree;
    private readonly ActionButton objClaim;

    public SpinController()
        : base("TitleSpin")
    {
        Name = "LuckySpinPanel";
        // This button and objClaim must exist before the side cards below are built, since those
        // add them as children.
        objFree = new ActionButton("SpinFree", Tone.Gold, ClickSpinRotateFree, ButtonWidth, 68, "spin") { Beckons = true };
        objFree.Keys = MenuKeys.Confirm;
        objClaim = new ActionButton("Claim", Tone.Gold, ClickClaimCharacter, ButtonWidth, 56) { Beckons = true };
        // The lock goes in before the popup, so that the results lie over it.
        Overlay = new Node().InLayer(HomeLayers.Popups).With(imgLockSpin, popupRewardSpinController);
        Add(Backdrop("spin"));
        Add(Entrance.Pop().At(0, 24).With(Wheel));
        Add(Entrance.Slide(-160, 0).At(-SideX, 50).With(LoyaltyCard()));
        Add(Entrance.Slide(160, 0).At(SideX, 50).With(SpinCard()));
    }

    /// <summary>
    /// Made by its initializer, before the constructor body places it. Its constructor already
    /// reads the spin table for the number of segments and their prizes.
    /// </summary>
    public Wheel Wheel { get; } = new();

    /// <summary>The lock and the results, which lie over the top bar as well.</summary>
    public Node Overlay { get; }

    /// <summary>
    /// The title sits at -285, half the plate's height of 570, so that it straddles the upper edge.
    /// </summary>
    private static Plate SideCard(string title, params Node[] rows) => new Plate(SideWidth, 570, Tone.Panel).With(rows).With(
        Ribbon(Text(title, TextStyles.GoldHeading(23), 200, 36)).At(0, -285));

    /// <summary>
    /// The price is written into the caption once, when the button is built.
    /// </summary>
    private static ActionButton PaidButton(string term, string parameter, float price, Action onClick) =>
        new ActionButton(term, Tone.Violet, onClick, ButtonWidth, 60)
            .Set(button => button.Caption.SetParameter(parameter, price));

    /// <summary>
    /// The progress bar, the claim button and the recruited label share one place. CheckRotateSpin
    /// shows exactly one of them whenever the fighter has a data row.
    /// </summary>
    private Plate LoyaltyCard() => SideCard(
        "SpinLoyalty",
        new FighterShowcase(LoyalFighter, SideWidth - 16, 270, facing: 1).At(-3, 44),
        spinCount.With(lcParamNumberSpin).At(0, 236),
        objClaim.Named("ClaimFighter").At(0, 236),
        objClaimed.At(0, 236));

    /// <summary>
    /// The countdown and the free button share the first slot of the column, and ShowFreeSpin shows
    /// one or the other. The paid buttons show the same table prices that BuySpin charges; a
    /// ten-spin price of 100 would make a single spin 10.
    /// </summary>
    private Plate SpinCard() => SideCard(
        "SpinJackpot",
        new Effect("ui/rays").At(0, -176).Scaled(0.42f),
        new Effect("ui/sparkles").At(0, -170).Scaled(0.9f),
        new Sway(2.6f, rise: 4).At(0, -152).With(imgCharacter),
        Column(
            80,
            new Node().With(objTimeToFreeRoll.With(txtTimeToFree), objFree),
            new ActionButton("SpinVideo", Tone.Teal, ShowAds, ButtonWidth, 60, "video"),
            PaidButton("SpinOnce", "Value", Table.SinglePrice, RollSpineByGem),
            PaidButton("SpinTen", "ValueGem", Table.numberGemSpend10Roll, Roll10Time)).At(0, 112));
}
