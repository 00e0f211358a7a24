namespace Quelvaris.Engine.Services;

/// <summary>What can become of an advert.</summary>
public enum AdvertEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    FailedToShow,
    RewardEarned,
    Closed,
}
