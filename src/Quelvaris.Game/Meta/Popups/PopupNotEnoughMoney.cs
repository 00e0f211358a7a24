/*
 * Tells the player that a price cannot be met and offers two ways on: a rewarded video or the
 * shop. SetTextResources stores the missing currency, and both captions, the kind of video and the
 * shop tab follow from it. Call it, or SetText, for each new shortage.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Says that coins or gems are short, and offers a video and the way to the shop.</summary>
internal sealed class PopupNotEnoughMoney : PanelBase
{
    /// <summary>What the video pays.</summary>
    public const int VideoGold = 320;
    /// <summary>
    /// Used here for the button's caption. The advert is given only its type, so a change to what
    /// the video pays must keep the two in step.
    /// </summary>
    public const int VideoGems = 5;

    private readonly Label lcParamNotif = Text("NotEnoughMoney", TextStyles.Body, 560, 80);
    /// <summary>
    /// The caption inside the video button, kept because its amount changes with the currency.
    /// </summary>
    private readonly Label lcParamWatchAdsGetResource;
    private UnlockType unlockType;

    public PopupNotEnoughMoney()
    {
        // Built ahead of the dialog because its caption has to be stored.
        var video = new ActionButton("WatchAdsGetResource", Tone.Gold, ShowAdGetResource, 260, 64, "video");
        lcParamWatchAdsGetResource = video.Caption;
        Add(Dialog(
            DialogTitle("TitleNotEnough"),
            new Vector2(640, 410),
            () => Menu.BackClick(),
            new Sway(1.6f, degrees: 4).At(0, -88).With(Icon("chest", 140)),
            lcParamNotif.At(0, 32),
            Row(280, new ActionButton("Shop", Tone.Teal, Button_Shop, 260, 64, "shop"), video).At(0, 136)));
    }

    public static PopupNotEnoughMoney THIS => World.Current.Get<PopupNotEnoughMoney>();

    private static ShopUIController shopUIController => ShopUIController.THIS;

    /// <summary>
    /// Any type other than UnlockGems is treated as coins, in the captions, the video and the shop
    /// tab alike.
    /// </summary>
    private bool LacksGems => unlockType == UnlockType.UnlockGems;

    /// <summary>
    /// Passes the fighter's full price, not the amount still missing.
    /// </summary>
    public void SetText(ElementDataCharacter e) => SetTextResources(e.unlockType, e.valueUnlock);

    public void SetTextResources(UnlockType type, float value)
    {
        unlockType = type;
        lcParamNotif.SetPrice(value, LacksGems);
        lcParamWatchAdsGetResource.SetPrice(LacksGems ? VideoGems : VideoGold, LacksGems);
    }

    public void ShowAdGetResource() =>
        Adverts.ShowRewardedAd(LacksGems ? TypeAds.WatchVideoGetGems : TypeAds.WatchVideoGetGolds);

    public void Button_Shop()
    {
        // Goes back first, so this popup is dealt with before the shop opens on top of the stack.
        Menu.BackClick();
        shopUIController.OpenTabInShop(LacksGems ? ShopUIController.GemTab : ShopUIController.CoinTab);
    }
}
