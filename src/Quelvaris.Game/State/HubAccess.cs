using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Sound;
using Quelvaris.Game.State.User;

namespace Quelvaris.Game.State;

/// <summary>Short names for what nearly every screen asks of the hub.</summary>
internal static class HubAccess
{
    public static ObjectPooling Hub => ObjectPooling.THIS;

    public static UserEmpty User => Hub.UserEmpty;

    public static MainMenuUI Menu => ObjectPooling.MainMenu;

    public static SoundManager Sounds => ObjectPooling.SoundManager;

    public static GoogleMobileAdsController Adverts => ObjectPooling.GoogleMobileAdsController;

    public static void PlayClick() => Sounds.PlayClick();

    /// <summary>Sends an analytics event, unless the service is absent.</summary>
    public static void LogEvent(string eventName) => ObjectPooling.FirebaseLogEvent?.LogEventWithString(eventName);
}
