namespace Quelvaris.Game.State;

/// <summary>The addresses and account identifiers that belong to a release; an empty address opens nothing.</summary>
internal sealed class GameConfig
{
    public string storeAddress = "";
    public string applicationId = "";
    public string feedbackMail = "";
    public string privacyAddress = "";

    /// <summary>The advertising account: the application, its interstitials and its rewarded videos.</summary>
    public string m_appId = "";
    public string m_interId = "";
    public string m_videoId = "";
}
