using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Results;

/// <summary>
/// The reward, which a video triples. It is paid as it is shown, in the save of the match's record, and the tripling
/// as the video ends; claiming only leaves.
/// </summary>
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
        if (!isAwarded || isClaimed)
            return;
        isClaimed = true;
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

    /// <summary>Pays what is not paid yet of a reward, and shows it; once claimed, the reward stays as it was.</summary>
    private void Award(int gold, int gems)
    {
        if (isClaimed)
            return;
        Hub.SaveTogether(() =>
        {
            User.golds += gold - totalGold;
            User.gems += gems - totalGems;
            Hub.SaveUserEmpty();

            // The tutorial ends with its pay, or it could be earned again.
            if (mode == FightMode.Tutorial)
                ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        });
        (totalGold, totalGems, isAwarded) = (gold, gems, true);
        rewards.Show(gold, gems);
        consolation.Show(gold, gems);
    }
}
