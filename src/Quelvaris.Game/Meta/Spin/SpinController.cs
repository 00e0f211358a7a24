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
    /// <summary>What the turning wheel brings, paid already when it starts; empty while it stands.</summary>
    private List<PercentRoll> results = [];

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
        Hub.SaveTogether(() =>
        {
            User.dateTimeFreeSpin = SavedDate.Now;
            Hub.SaveUserEmpty();
            ShowFreeSpin();
            Spin("SPINNER_FREE");
        });
    }

    public void ShowAds()
    {
        if (isCanRotateSpin)
            return;
        PlayClick();
        isCanRotateSpin = true;
        Adverts.ShowRewardedAd(TypeAds.FreeSpin);
    }

    public void RewardWatchVideoToSpin() => Hub.SaveTogether(() => Spin("SPINNER_WATCH_VIDEO"));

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

        Hub.SaveTogether(() =>
        {
            CoinGemController.THIS.Change_Gem(-price);
            if (isRoll10Time)
                IncreaseRollSpin(SpinTable.TenSpins);
            Spin("SPINNER_DIAMOND", isRoll10Time);
        });
    }

    /// <summary>Draws, counts and pays the results at once, all in the save of what the spin costs; the wheel only shows them.</summary>
    private void Spin(string analyticsEvent, bool isRoll10Time = false)
    {
        LogEvent(analyticsEvent);
        Sounds.PlaySpin();
        isCanRotateSpin = true;
        int index = Table.GetIndexRotated(World.Random);
        List<int> drawn = isRoll10Time ? Table.DrawTen(World.Random) : [index];
        results = [.. drawn.Select(Table.PrizeAt)];
        CountSpins(isReLoadScroll: true);
        PopupRewardSpinController.Pay(results);
        Wheel.TurnToSegment(index, ShowResults);
    }

    private void ShowResults()
    {
        if (results is [PercentRoll prize])
            popupRewardSpinController.OpenPopup(prize);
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
