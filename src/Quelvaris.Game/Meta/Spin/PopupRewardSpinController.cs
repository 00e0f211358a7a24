using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;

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

    public void OpenPopup(int indexReward) => Open([indexReward], isVideoOffered: !Table.PrizeAt(indexReward).IsCharacter);

    public void Open10Spin(List<int> list) => Open(list, isVideoOffered: true);

    public void WatchAdsDoubleResource() => ObjectPooling.GoogleMobileAdsController.ShowRewardedAd(TypeAds.RewardX2Spin);

    public void WatchedVideo()
    {
        isWatchedVideo = true;
        ShowResults();
        OfferVideo(false);
    }

    public void Claim()
    {
        IsVisible = false;
        bool winsCharacter = listReward.Exists(index => Table.PrizeAt(index).IsCharacter);
        PayShownResults();
        if (!winsCharacter)
            return;
        if (isWatchedVideo)
            ObjectPooling.FirebaseLogEvent?.LogEventWithString("SPINNER_REWARD_CHARACTER");
        PanelKind kind = isWatchedVideo ? PanelKind.Popup : PanelKind.Panel;
        World.Get<PopupUnlockCharacter>().Reveal(Table.listCharacterSpin.characterId, kind);
        SpinController.THIS.GetLuckyCharacter();
    }

    public void Pay(List<int> results, int factor = 1)
    {
        ILookup<RewardSpin, float> prizes =
            results.Select(Table.PrizeAt).ToLookup(prize => prize.rewardSpine, prize => prize.valueReward);
        CoinGemController.THIS.Change_Gold_Effect(prizes[RewardSpin.Gold].Sum() * factor, objRewardOneObject.GlobalPosition);
        CoinGemController.THIS.Change_Gem_Effect(prizes[RewardSpin.Gems].Sum() * factor, objRewardOneObject.GlobalPosition);
        if (prizes.Contains(RewardSpin.Character))
            PopupUnlockCharacter.Recruit(Table.listCharacterSpin.characterId);
    }

    protected override void OnCreate() => World.Publish(this);

    protected override void OnDestroy() => PayShownResults();

    private void Open(List<int> results, bool isVideoOffered)
    {
        ObjectPooling.SoundManager.PlayRewardPopup();
        (listReward, isWatchedVideo) = (results, false);
        ShowResults();
        OfferVideo(isVideoOffered);
        IsVisible = true;
        confetti.Play();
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
        ItemRewardSpin[] cells = objRewardOneObject.IsShown ? [singleReward] : listItemRewardObject;
        foreach ((ItemRewardSpin cell, int index) in cells.Zip(listReward))
            cell.SetInforItem(Table.PrizeAt(index), Factor);
    }

    private void OfferVideo(bool isOffered)
    {
        objClaim.IsShown = !isOffered;
        objWatchAds.IsShown = skipBar.IsShown = isOffered;
        if (isOffered)
            skipBar.Start();
    }
}
