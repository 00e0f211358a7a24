using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>Shows the wheel's results, offers to double them by a video, and pays them. It stays off the stack.</summary>
internal sealed partial class PopupRewardSpinController : Group
{
    private const int VideoFactor = 2;

    private List<int> listReward = [];
    private bool isWatchedVideo;

    public static PopupRewardSpinController THIS => World.Current.Get<PopupRewardSpinController>();

    private static SpinTable Table => SpinTable.Current;

    private int Factor => isWatchedVideo ? VideoFactor : 1;

    private IEnumerable<(ItemRewardSpin Cell, PercentRoll Prize)> ShownResults =>
        (listReward.Count == 1 ? [singleReward] : listItemRewardObject).Zip(listReward.Select(Table.PrizeAt));

    public void OpenPopup(int indexReward) => Open([indexReward], isVideoOffered: !Table.PrizeAt(indexReward).IsCharacter);

    public void Open10Spin(List<int> list) => Open(list, isVideoOffered: true);

    public void WatchAdsDoubleResource() => Adverts.ShowRewardedAd(TypeAds.RewardX2Spin);

    public void WatchedVideo()
    {
        isWatchedVideo = true;
        foreach ((ItemRewardSpin cell, PercentRoll prize) in ShownResults)
            cell.SetWatchAdsDoubleSource(CaptionOf(prize));
        offer.Offer(hasVideo: false);
    }

    public void Claim()
    {
        IsVisible = false;
        foreach ((ItemRewardSpin cell, _) in ShownResults)
            cell.SetDisable();
        bool winsCharacter = listReward.Exists(index => Table.PrizeAt(index).IsCharacter);
        PayShownResults();
        if (!winsCharacter)
            return;
        if (isWatchedVideo)
            LogEvent("SPINNER_REWARD_CHARACTER");
        PanelKind kind = isWatchedVideo ? PanelKind.Popup : PanelKind.Panel;
        World.Get<PopupUnlockCharacter>().Reveal(Table.listCharacterSpin.characterId, kind);
        SpinController.THIS.GetLuckyCharacter();
    }

    public void Pay(List<int> results, int factor = 1)
    {
        PercentRoll[] prizes = [.. results.Select(Table.PrizeAt)];
        var payout = new Payout(Sum(prizes, RewardSpin.Gold) * factor, Sum(prizes, RewardSpin.Gems) * factor);
        CoinGemController.THIS.Collect(payout, objRewardOneObject.GlobalPosition);
        if (Array.Exists(prizes, prize => prize.IsCharacter))
            PopupUnlockCharacter.Recruit(Table.listCharacterSpin.characterId);
    }

    protected override void OnCreate() => World.Publish(this);

    /// <summary>A loop, since grouping by the kind would compile a family of generic methods in the frame of the first payout.</summary>
    private static float Sum(PercentRoll[] prizes, RewardSpin kind)
    {
        float sum = 0;
        foreach (PercentRoll prize in prizes)
        {
            if (prize.rewardSpine == kind)
                sum += prize.valueReward;
        }

        return sum;
    }

    protected override void OnDestroy() => PayShownResults();

    private void Open(List<int> results, bool isVideoOffered)
    {
        Sounds.PlayRewardPopup();
        (listReward, isWatchedVideo) = (results, false);
        ShowResults();
        offer.Offer(isVideoOffered);
        IsVisible = true;
        After(AdmireSeconds, confetti.Play);
    }

    private void PayShownResults()
    {
        Pay(listReward, Factor);
        listReward = [];
    }

    private void ShowResults()
    {
        objRewardOneObject.IsShown = listReward.Count == 1;
        objReward10Object.IsShown = listReward.Count > 1;
        foreach ((ItemRewardSpin cell, PercentRoll prize) in ShownResults)
            cell.SetInforItem(prize, CaptionOf(prize));
    }

    private string CaptionOf(PercentRoll prize) =>
        prize.IsCharacter && listReward.Count > 1 ? "" : ItemRewardSpin.AmountOf(prize, Factor);
}
