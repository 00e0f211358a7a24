/*
 * Shows prizes that were already credited when the wheel started. Pay does the crediting; later
 * Open stores the same prizes, fills the cells and offers the video. A watched video credits one
 * more share, and Claim hides the popup, has the wallet show the total and reveals a won fighter.
 * The list and its two flags carry the state between these calls, and Open resets all three
 * together.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>
/// Pays the wheel's results as it starts, then shows them, offers to double them by a video, and lets them fly to the
/// wallet. It stays off the stack.
/// </summary>
internal sealed partial class PopupRewardSpinController : Group
{
    private const int VideoFactor = 2;

    private List<PercentRoll> listReward = [];
    private bool isWatchedVideo;

    /// <summary>Whether the shown results have yet to fly to the wallet.</summary>
    private bool isUnshown;

    public static PopupRewardSpinController THIS => World.Current.Get<PopupRewardSpinController>();

    private static SpinTable Table => SpinTable.Current;

    private int Factor => isWatchedVideo ? VideoFactor : 1;

    /// <summary>
    /// Pairs the one large cell, or the ten cards, with the prizes. The pairing stops at the
    /// shorter side, so an emptied list yields no cells.
    /// </summary>
    private IEnumerable<(ItemRewardSpin Cell, PercentRoll Prize)> ShownResults =>
        (listReward.Count == 1 ? [singleReward] : listItemRewardObject).Zip(listReward);

    /// <summary>Credits what the wheel has drawn, and gives its fighter; the results show it later.</summary>
    public static void Pay(List<PercentRoll> prizes)
    {
        // Only gold and gems enter a payout, so a fighter's own value is never credited and the
        // fighter is given separately.
        CoinGemController.THIS.Credit(PayoutOf(prizes, factor: 1));
        if (prizes.Exists(prize => prize.IsCharacter))
            PopupUnlockCharacter.Recruit(Table.listCharacterSpin.characterId);
    }

    /// <summary>
    /// A lone fighter adds nothing to a payout, so doubling would bring the player nothing.
    /// </summary>
    public void OpenPopup(PercentRoll prize) => Open([prize], isVideoOffered: !prize.IsCharacter);

    public void Open10Spin(List<PercentRoll> prizes) => Open(prizes, isVideoOffered: true);

    public void WatchAdsDoubleResource() => Adverts.ShowRewardedAd(TypeAds.RewardX2Spin);

    public void WatchedVideo()
    {
        // Pay has credited the first share, so only the difference is added: 300 gold gets another
        // 300, for 600 in all. The flags keep a repeated call, or one after the claim, from
        // crediting again.
        if (isUnshown && !isWatchedVideo)
            CoinGemController.THIS.Credit(PayoutOf(listReward, VideoFactor - 1));
        // Set before the captions are rewritten, because they are multiplied by Factor, which
        // reads it.
        isWatchedVideo = true;
        foreach ((ItemRewardSpin cell, PercentRoll prize) in ShownResults)
            cell.SetWatchAdsDoubleSource(CaptionOf(prize));
        offer.Offer(hasVideo: false);
    }

    public void Claim()
    {
        IsVisible = false;
        // The cells are cleared and the fighter looked for before ShowPaid, which replaces the
        // list with an empty one.
        foreach ((ItemRewardSpin cell, _) in ShownResults)
            cell.SetDisable();
        bool winsCharacter = listReward.Exists(prize => prize.IsCharacter);
        ShowPaid();
        if (!winsCharacter)
            return;
        if (isWatchedVideo)
            LogEvent("SPINNER_REWARD_CHARACTER");
        PanelKind kind = isWatchedVideo ? PanelKind.Popup : PanelKind.Panel;
        World.Get<PopupUnlockCharacter>().Reveal(Table.listCharacterSpin.characterId, kind);
        // The wheel's prizes are redrawn, since the segment of an owned fighter pays gems instead.
        SpinController.THIS.GetLuckyCharacter();
    }

    protected override void OnCreate() => World.Publish(this);

    private static Payout PayoutOf(List<PercentRoll> prizes, int factor) =>
        new(Sum(prizes, RewardSpin.Gold) * factor, Sum(prizes, RewardSpin.Gems) * factor);

    /// <summary>A loop, since grouping by the kind would compile a family of generic methods in the frame of the first payout.</summary>
    private static float Sum(List<PercentRoll> prizes, RewardSpin kind)
    {
        float sum = 0;
        foreach (PercentRoll prize in prizes)
        {
            if (prize.rewardSpine == kind)
                sum += prize.valueReward;
        }

        return sum;
    }

    /// <summary>
    /// The list is kept as passed, not copied, so the caller must not clear it afterwards;
    /// SpinController starts a new one. The fields are set before ShowResults, which reads them for
    /// cells and captions.
    /// </summary>
    private void Open(List<PercentRoll> prizes, bool isVideoOffered)
    {
        Sounds.PlayRewardPopup();
        (listReward, isWatchedVideo, isUnshown) = (prizes, false, true);
        ShowResults();
        offer.Offer(isVideoOffered);
        IsVisible = true;
        After(AdmireSeconds, confetti.Play);
    }

    private void ShowPaid()
    {
        // Nothing is credited here. Factor joins both shares into one flight, and clearing the
        // flag keeps a second claim from showing it again.
        if (isUnshown)
            CoinGemController.THIS.ShowCollected(PayoutOf(listReward, Factor), objRewardOneObject.GlobalPosition);
        (listReward, isUnshown) = ([], false);
    }

    private void ShowResults()
    {
        objRewardOneObject.IsShown = listReward.Count == 1;
        objReward10Object.IsShown = listReward.Count > 1;
        foreach ((ItemRewardSpin cell, PercentRoll prize) in ShownResults)
            cell.SetInforItem(prize, CaptionOf(prize));
    }

    /// <summary>
    /// A fighter among ten cards has no caption; every other case shows the value times Factor, so
    /// 300 reads 600 after the video.
    /// </summary>
    private string CaptionOf(PercentRoll prize) =>
        prize.IsCharacter && listReward.Count > 1 ? "" : ItemRewardSpin.AmountOf(prize, Factor);
}
