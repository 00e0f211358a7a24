using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Wallet;

/// <summary>
/// The home scene's wallet: it shows both balances and is the way in for every change to them. A change is credited
/// and saved at once; the flying icons and the counting number only show it afterwards.
/// </summary>
internal sealed partial class CoinGemController : Node
{
    /// <summary>The time that flying icons need to reach the display.</summary>
    private const float FlightSeconds = 0.8f;

    /// <summary>A gain up to this sends one icon for each unit.</summary>
    private const float SmallGain = 10;

    private const int MostCoinIcons = 15;
    private const int MostGemIcons = 8;
    private const float SlideSeconds = 0.3f;
    private const float SideAwayX = 600;

    private bool isOpenSetting;

    public CoinGemController()
    {
        Order = HomeLayers.TopBar;
        Add(Layout());
        Overlay = OverlayLayout().InLayer(HomeLayers.Wallet);
    }

    public static CoinGemController THIS => World.Current.Get<CoinGemController>();

    /// <summary>The part of the wallet that lies over the popups: the flying icons and the side panel.</summary>
    public Node Overlay { get; }

    public static void Save_Gold(float value) => User.AddGold(value);

    public static void Save_Gem(float value) => User.AddGem(value);

    public void Change_Gold(float valueCoin)
    {
        World.Log($"{valueCoin}");
        CountSpending(QuestAchievementEnum.AchieSpend10000Gold, valueCoin);
        txt_Golds.Change(valueCoin, delay: 0);
    }

    public void Change_Gem(float valueCoin)
    {
        CountSpending(QuestAchievementEnum.AchieSpend100Gem, valueCoin);
        txt_Gems.Change(valueCoin, delay: 0);
    }

    /// <summary>Adds coins that fly from a point of the screen; an amount of 0 or less does nothing.</summary>
    public void Change_Gold_Effect(float newValue, Vector2 position) =>
        Fly(newValue, position, txt_Golds, royalCollectingController_Coin, MostCoinIcons);

    /// <summary>Adds gems that fly from a point of the screen; an amount of 0 or less does nothing.</summary>
    public void Change_Gem_Effect(float newValue, Vector2 position) =>
        Fly(newValue, position, txt_Gems, royalCollectingController_Gem, MostGemIcons);

    /// <summary>Adds coins and gems that fly from the same point of the screen.</summary>
    public void Collect(Payout payout, Vector2 position)
    {
        Change_Gold_Effect(payout.Gold, position);
        Change_Gem_Effect(payout.Gems, position);
    }

    /// <summary>Credits coins and gems at once that <see cref="ShowCollected"/> shows later, such as a popup's reward.</summary>
    public void Credit(Payout payout)
    {
        txt_Golds.Credit(payout.Gold);
        txt_Gems.Credit(payout.Gems);
    }

    /// <summary>Lets coins and gems already credited fly from a point of the screen, and counts them in.</summary>
    public void ShowCollected(Payout payout, Vector2 position)
    {
        Fly(payout.Gold, position, txt_Golds, royalCollectingController_Coin, MostCoinIcons, isCredited: true);
        Fly(payout.Gems, position, txt_Gems, royalCollectingController_Gem, MostGemIcons, isCredited: true);
    }

    /// <summary>Changes only the shown number.</summary>
    public void Change_Money(int valueExtend, bool checkCoin)
    {
        if (checkCoin)
            txt_Golds.Bump(valueExtend, iconScale: 1.2f, iconSeconds: 0.2f);
        else
            txt_Gems.Bump(valueExtend, iconScale: 1.1f, iconSeconds: 1);
    }

    public void ClickSetting()
    {
        OpenPanelSetting();
        Adverts.popupController.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    public void ClickRateUs()
    {
        OpenPanelSetting();
        Adverts.popupRate.OpenPanel();
    }

    /// <summary>Slides the side panel in, or out when it is open.</summary>
    public void OpenPanelSetting()
    {
        PlayClick();
        isOpenSetting = !isOpenSetting;
        cgPanelSetting.IsVisible = true;
        cgPanelSetting.TakesInput = isOpenSetting;
        trnContrainSettingPanel.KillTweens();
        trnContrainSettingPanel.MoveTo(new Vector2(isOpenSetting ? 0 : SideAwayX, 0), SlideSeconds).Eased(Ease.OutQuad)
            .Then(() => cgPanelSetting.IsVisible = isOpenSetting);
    }

    protected override void OnCreate() => World.Publish(this);

    private static void CountSpending(QuestAchievementEnum achievement, float change)
    {
        if (change < 0)
            Hub.achievementData.SetProgress(achievement, -change, isReLoadScroll: true);
    }

    private static void Fly(
        float gain, Vector2 from, BalanceDisplay display, RoyalCollectingController icons, int mostIcons, bool isCredited = false)
    {
        if (gain <= 0)
            return;
        icons.CollectItemAtPosition(gain > SmallGain ? mostIcons : (int)gain, from, display.IconPosition);
        if (isCredited)
            display.Show(gain, FlightSeconds);
        else
            display.Change(gain, FlightSeconds);
    }

    private void ClickCredits()
    {
        OpenPanelSetting();
        Menu.ClickCredits();
    }
}
