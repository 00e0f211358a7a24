namespace Quelvaris.Game.State;

/// <summary>The addresses and account identifiers that belong to a release; an empty address opens nothing.</summary>
internal sealed class GameConfig
{
    public string storeAddress = "";
    public string applicationId = "";
    public string feedbackMail = "";
    public string privacyAddress = "";
    public string advertAppId = "";
    public string interstitialUnitId = "";
    public string rewardedUnitId = "";
}
