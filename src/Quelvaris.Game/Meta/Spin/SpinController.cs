using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.User;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The lucky spin: free every two hours, otherwise for a video or for gems, singly or ten at once.</summary>
internal sealed partial class SpinController : PanelBase
{
    /// <summary>What the turning wheel will bring; empty while it stands.</summary>
    private List<int> results = [];

    public static SpinController THIS => World.Current.Get<SpinController>();

    /// <summary>Whether the screen is locked, because the wheel turns or its video is awaited.</summary>
    public bool isCanRotateSpin
    {
        get => imgLockSpin.IsShown;
        private set => imgLockSpin.IsShown = value;
    }

    private static SpinTable Table => SpinTable.Current;

    private static PopupNotEnoughMoney m_PopupNotEnoughMoney => PopupNotEnoughMoney.THIS;

    private static Node objNotificationRotateFree => Menu.objNotiSpin;

    public void ClickSpinRotateFree()
    {
        PlayClick();
        if (isCanRotateSpin || !User.IsCanFreeSpin())
            return;
        User.dateTimeFreeSpin = SavedDate.Now;
        Hub.SaveUserEmpty();
        ShowFreeSpin();
        Spin("SPINNER_FREE");
    }

    public void ShowAds()
    {
        if (isCanRotateSpin)
            return;
        PlayClick();
        isCanRotateSpin = true;
        Adverts.ShowRewardedAd(TypeAds.FreeSpin);
    }

    public void RewardWatchVideoToSpin() => Spin("SPINNER_WATCH_VIDEO");

    /// <summary>Hears of every video that closes, watched or not, so a wheel that already turns stays locked.</summary>
    public void CloseAdNotComplete() => isCanRotateSpin = results.Count > 0;

    public void RollSpineByGem() => BuySpin(Table.SinglePrice, isRoll10Time: false);

    public void Roll10Time() => BuySpin(Table.numberGemSpend10Roll, isRoll10Time: true);

    /// <summary>Puts gems on the wheel in place of its fighter, once that is owned.</summary>
    public void GetLuckyCharacter()
    {
        Wheel.ShowPrizes();
        imgCharacter.Advertise(Table.PrizeAt(SpinTable.CharacterSegment));
    }

    public override bool InterceptBack()
    {
        if (!popupRewardSpinController.IsVisible)
            return isCanRotateSpin;
        popupRewardSpinController.Claim();
        return true;
    }

    protected override void FirstOpenPanel() => GetInfor();

    protected override void OnFirstFrame()
    {
        GetInfor();
        ShowFreeSpin();
    }

    /// <summary>A spin has been paid for even if the window closes on the turning wheel or on its results.</summary>
    protected override void OnDestroy()
    {
        if (results.Count > 0)
            CountSpins(isReLoadScroll: false);
        popupRewardSpinController.Pay(results);
    }

    private void GetInfor()
    {
        GetLuckyCharacter();
        CheckRotateSpin();
    }

    private void BuySpin(float price, bool isRoll10Time)
    {
        if (isCanRotateSpin)
            return;
        PlayClick();
        if (User.gems < price)
        {
            m_PopupNotEnoughMoney.SetTextResources(UnlockType.UnlockGems, price);
            m_PopupNotEnoughMoney.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
            return;
        }

        CoinGemController.THIS.Change_Gem(-price);
        if (isRoll10Time)
            IncreaseRollSpin(SpinTable.TenSpins);
        Spin("SPINNER_DIAMOND", isRoll10Time);
    }

    private void Spin(string analyticsEvent, bool isRoll10Time = false)
    {
        LogEvent(analyticsEvent);
        Sounds.PlaySpin();
        isCanRotateSpin = true;
        int index = Table.GetIndexRotated(World.Random);
        results = isRoll10Time ? Table.DrawTen(World.Random) : [index];
        Wheel.TurnToSegment(index, ShowResults);
    }

    private void ShowResults()
    {
        CountSpins(isReLoadScroll: true);
        if (results is [int index])
            popupRewardSpinController.OpenPopup(index);
        else
            popupRewardSpinController.Open10Spin(results);
        results = [];
        isCanRotateSpin = false;
    }

    private void CountSpins(bool isReLoadScroll)
    {
        Hub.questData.SetProgress(QuestAchievementEnum.QuestSpin1Time, results.Count, isReLoadScroll);
        Hub.questData.SetProgress(QuestAchievementEnum.QuestSpin3Time, results.Count, isReLoadScroll);
        Hub.achievementData.SetProgress(QuestAchievementEnum.AchieSpin30Time, results.Count, isReLoadScroll);

        // A ten-spin was counted toward the loyal fighter when it was bought.
        if (results.Count == 1)
            IncreaseRollSpin(1);
    }

    private void ShowFreeSpin()
    {
        objFree.IsShown = objNotificationRotateFree.IsShown = User.IsCanFreeSpin();
        objTimeToFreeRoll.IsShown = !objFree.IsShown;
        if (!objFree.IsShown && SavedDate.ReadPast(User.dateTimeFreeSpin) is { } last)
            txtTimeToFree.Start(last.AddHours(UserEmpty.FreeSpinCooldownHours), ShowFreeSpin);
    }
}
