/*
 * Builds the wallet's two node trees, which the constructor puts in place: Layout makes the row in
 * the top bar, OverlayLayout what must lie over the popups. The displays and icon emitters are
 * fields made once, because the change methods address them directly. The panel's group starts
 * hidden and its sliding node starts at SideAwayX, which matches isOpenSetting being false, so the
 * first call of OpenPanelSetting slides it in.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Wallet;

/// <summary>The two balances and the menu button in the top right corner, and the side panel that the button opens.</summary>
internal sealed partial class CoinGemController
{
    private const string CoinIcon = "currency-0";
    private const string GemIcon = "currency-1";

    private readonly BalanceDisplay txt_Golds = new(CoinIcon, 190, () => User.golds, Save_Gold);
    private readonly BalanceDisplay txt_Gems = new(GemIcon, 150, () => User.gems, Save_Gem);
    private readonly RoyalCollectingController royalCollectingController_Coin =
        new(CoinIcon, () => Sounds.PlayCollectGold());
    private readonly RoyalCollectingController royalCollectingController_Gem =
        new(GemIcon, () => Sounds.PlayCollectGem());
    private readonly Group cgPanelSetting = new() { IsVisible = false };
    private readonly Node trnContrainSettingPanel = new Node().At(SideAwayX, 0);

    private Node Layout() => new Node().At(0, TopBar.Y).With(
        txt_Golds.At(262, 0),
        txt_Gems.At(462, 0),
        IconButton("menu", Tone.Violet, OpenPanelSetting).At(592, 0));

    /// <summary>
    /// The screen-wide button comes before the panel and so lies behind it: a click beside the
    /// panel, or the back key, runs the same toggle that opened it. Both emitters stay outside
    /// cgPanelSetting, or their icons would be hidden whenever the panel is closed.
    /// </summary>
    private Node OverlayLayout() => new Node().With(
        cgPanelSetting.With(
            new Shield { Colour = Palette.Scrim.Faded(0.7f) },
            new Button(Screen.Width, Screen.Height, OpenPanelSetting) { Keys = MenuKeys.Back },
            trnContrainSettingPanel.With(new Plate(340, 260, Tone.Panel) { IsSolid = true }.At(452, -142).With(Column(
                76,
                new ActionButton("Settings", Tone.Teal, ClickSetting, 290, 60, "settings"),
                new ActionButton("RateUs", Tone.Violet, ClickRateUs, 290, 60, "star"),
                new ActionButton("Credits", Tone.Violet, ClickCredits, 290, 60, "info"))))),
        royalCollectingController_Coin,
        royalCollectingController_Gem);
}
