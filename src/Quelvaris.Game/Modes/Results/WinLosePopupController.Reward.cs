using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Results;

/// <summary>The reward, which a video triples and which is paid exactly once.</summary>
internal sealed partial class WinLosePopupController
{
    private const int VideoFactor = 3;

    private int totalGold;
    private int totalGems;
    private bool isAwarded;
    private bool isClickAds;
    private bool isClaimed;

    public void ShowAdsIncreaseResource()
    {
        if (isClickAds)
            return;
        isClickAds = true;
        objClaimX3.Offer(hasVideo: false);
        Adverts.ShowRewardedAd(TypeAds.RewardX3WinGame);
    }

    public void WatchAdsIncreaseResource()
    {
        PlayClick();
        Award(totalGold * VideoFactor, totalGems * VideoFactor);
    }

    public void ClickClaim()
    {
        if (!TryPay())
            return;
        PlayClick();
        if (IsStory)
        {
            ShowStoryExits();
            return;
        }

        if (mode == FightMode.VesusMode)
            Hub.panelModeLoaded = PanelModeLoaded.VersusPanel;
        if (mode == FightMode.Tutorial)
            GameManager.LoadScenePlay();
        else
            Adverts.ShowInterstitial(TypeInterstitial.Claim);
    }

    /// <summary>A reward that is still on the screen when the window closes is not lost.</summary>
    protected override void OnDestroy() => TryPay();

    private void Award(int gold, int gems)
    {
        (totalGold, totalGems, isAwarded) = (gold, gems, true);
        rewards.Show(gold, gems);
        consolation.Show(gold, gems);
    }

    private bool TryPay()
    {
        if (!isAwarded || isClaimed)
            return false;
        isClaimed = true;
        User.golds += totalGold;
        User.gems += totalGems;
        Hub.SaveUserEmpty();

        // The tutorial ends with its pay, however that comes, or it could be earned again.
        if (mode == FightMode.Tutorial)
        {
            ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
            ObjectPooling.Preferences.Flush();
        }

        return true;
    }
}
