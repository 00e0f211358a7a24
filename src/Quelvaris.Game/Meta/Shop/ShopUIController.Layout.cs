/*
 * Builds the shop screen once, in the constructor: three tab buttons on the left and three pages
 * over one shared plate on the right. A tab passes its index to ToggleModeClick, and the same
 * index picks the page, so both arrays must follow the order of the tab constants. The deal cells
 * come from field initializers, so they exist before the constructor places them on the first
 * page, and the claim logic later updates those same cells.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.User;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;
using Palette = Quelvaris.Game.Theme.Palette;

namespace Quelvaris.Game.Meta.Shop;

/// <summary>Tabs down the left, and one framed page for each on the right.</summary>
internal sealed partial class ShopUIController
{
    private const float PageX = 140;
    private const float PageY = 46;

    /// <summary>
    /// Rewards from the two free pages start from here, 50 above the centre of the page, which
    /// comes to (140, -4).
    /// </summary>
    private static readonly Vector2 posGetFree = new(PageX, PageY - 50);

    private readonly DealElementShop[] listDealGold = Deals(RewardType.Gold, User.listGoldDealsReward);
    private readonly DealElementShop[] listDealGem = Deals(RewardType.Gem, User.listGemDealsReward);
    private readonly ActionButton[] toggleShops;
    private readonly Group[] cgPanelShops;

    public ShopUIController()
        : base("Shop")
    {
        toggleShops =
            [Tab("ShopDeals", "gift", DealsTab), Tab("ShopCoins", "coins", CoinTab), Tab("ShopGems", "currency-1", GemTab)];
        cgPanelShops =
        [
            Page("ShopDealsHint", Column(244, DealRow(listDealGold), DealRow(listDealGem)).At(0, 26)),
            FreePage(TypeReward.GOLD, FreeGold),
            FreePage(TypeReward.GEM, FreeGems),
        ];
        Add(Backdrop("shop"));
        Add(Entrance.Slide(-160, 0).At(-470, -116).With(Column(88, toggleShops)));
        Add(Entrance.Slide(160, 0).At(PageX, PageY).With(new Plate(900, 580, Tone.Panel)).With(cgPanelShops));
    }

    /// <summary>
    /// The index is the deal's place in its row, counted from 0 like the collected count it is
    /// compared with. A list shorter than DealsPerDay gives a shorter row.
    /// </summary>
    private static DealElementShop[] Deals(RewardType currency, List<int> amounts) =>
        [.. amounts.Take(UserEmpty.DealsPerDay).Select((amount, i) => new DealElementShop(currency, amount, i))];

    /// <summary>
    /// The arrows stand at half the row's step of 292, in the gaps between three centred cells;
    /// another number of deals needs other arrows.
    /// </summary>
    private static Node DealRow(DealElementShop[] deals) =>
        Row(292, deals).With(Icon("next", 30).At(-146, 0), Icon("next", 30).At(146, 0));

    private static Group Page(string hint, params IEnumerable<Node> content) =>
        new Group().With(Text(hint, TextStyles.Heading(23, Palette.Cream), 820, 36).At(0, -248)).With(content);

    private ActionButton Tab(string term, string icon, int index) =>
        new(term, Tone.Violet, () => ToggleModeClick(index), 270, 70, icon);

    private Group FreePage(TypeReward reward, int amount)
    {
        // Every reward but GOLD counts as gems, the same split by which Watch_ADS_Shop_Success
        // pays.
        bool isGems = reward != TypeReward.GOLD;
        return Page(
            "ShopFreeHint",
            new Effect("ui/rays", Engine.Particles.Palette.Around(isGems ? Palette.Teal : Palette.Gold))
                .At(0, -40).Scaled(0.8f),
            Entrance.Pop().At(0, -56).With(new Sway(3, rise: 5).With(TreasureHeap.Of(isGems, size: 3).Scaled(2.2f))),
            new Effect("ui/sparkles").At(0, -60).Scaled(1.5f),
            Text("Price", TextStyles.GoldHeading(58), 400, 76).SetPrice(amount, isGems).At(0, 120),
            new ActionButton("ShopFree", Tone.Gold, () => ShowReward(reward), 340, 72, "video") { Beckons = true }.At(0, 214));
    }
}
