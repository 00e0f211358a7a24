namespace Quelvaris.Game.State.Adverts;

/// <summary>Why an interstitial is shown: a match follows it, or the way home.</summary>
internal enum TypeInterstitial
{
    NewGame,
    Claim,
}
