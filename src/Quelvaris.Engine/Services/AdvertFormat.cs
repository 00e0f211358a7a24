namespace Quelvaris.Engine.Services;

/// <summary>An advert between two scenes, or a video that the player chooses to watch for a reward.</summary>
public enum AdvertFormat
{
    Interstitial,
    Rewarded,
}
