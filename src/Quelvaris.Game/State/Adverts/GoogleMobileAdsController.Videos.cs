using Quelvaris.Engine.Services;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.State.Adverts;

/// <summary>Rewarded videos: the wait for one that is still loading, the reward, and the way out when there is none.</summary>
internal sealed partial class GoogleMobileAdsController
{
    /// <summary>The wait's budget, which loses one physics step in every frame.</summary>
    private const float WaitBudget = 3;

    private readonly Group cgLoadingAds;
    private IAdvert? rewardedAd;
    private TypeAds currentTypeAds;
    private bool isRewardEarned;

    public void ShowRewardedAd(TypeAds kind)
    {
        // A second press before the reward's frame would take the first one's kind away.
        if (isRewardEarned)
            return;
        currentTypeAds = kind;
        if (!TryShowVideo())
            Run(IeWaitForVideo());
    }

    public void CreateAndLoadRewardedAd() => rewardedAd = client.Load(AdvertFormat.Rewarded, Config.m_videoId, OnVideoEvent);

    private bool TryShowVideo()
    {
        if (rewardedAd is not { IsLoaded: true })
            return false;
        cgLoadingAds.IsVisible = false;
        rewardedAd.Show();
        return true;
    }

    private IEnumerator<Wait> IeWaitForVideo()
    {
        if (!ObjectPooling.HasInternet())
        {
            GiveUp(TypeNotice.NoInternet);
            yield break;
        }

        cgLoadingAds.IsVisible = true;
        for (float budget = WaitBudget; budget > 0; budget -= Clock.PhysicsSeconds)
        {
            yield return Wait.Frame;
            if (TryShowVideo())
                yield break;
        }

        if (isBinding)
            CreateAndLoadRewardedAd();
        GiveUp(TypeNotice.NoAdsLoaded);
    }

    private void GiveUp(TypeNotice notice)
    {
        cgLoadingAds.IsVisible = false;
        outcomes.Notify(notice);
        outcomes.FallBack(currentTypeAds);
    }

    private void OnVideoEvent(AdvertEvent happened, string message)
    {
        LogEvent(happened == AdvertEvent.Opened ? "RewardedAdOpening" : $"RewardedAd{happened}", happened, message);
        switch (happened)
        {
            case AdvertEvent.RewardEarned:
                Run(IeReward());
                break;
            case AdvertEvent.FailedToShow:
                CreateAndLoadRewardedAd();
                GiveUp(TypeNotice.NoAdsLoaded);
                break;
            case AdvertEvent.Closed:
                CreateAndLoadRewardedAd();

                // The spin screen expects to hear of every close; a revive is given up only if it was not earned.
                if (currentTypeAds == TypeAds.FreeSpin || (currentTypeAds == TypeAds.Revive && !isRewardEarned))
                    outcomes.FallBack(currentTypeAds);
                break;
        }
    }

    private IEnumerator<Wait> IeReward()
    {
        isRewardEarned = true;
        yield return Wait.Frame;
        isRewardEarned = false;
        CreateAndLoadRewardedAd();
        TypeAds kind = currentTypeAds;
        currentTypeAds = TypeAds.None;
        outcomes.Reward(kind);
    }
}
