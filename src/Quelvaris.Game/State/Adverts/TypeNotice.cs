namespace Quelvaris.Game.State.Adverts;

/// <summary>What the shared notice popup has to say.</summary>
internal enum TypeNotice
{
    NoAdsLoaded,
    NoInternet,
    ClickGoAllQuest,
}
