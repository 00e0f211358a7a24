/*
 * Registers screens of the profile, settings, credits, debug menu and shop with the album. Each
 * entry pairs a name with the taps that reach the screen, and some also set values in the hub that
 * the picture depends on. The entries share no state here, so one can be added or removed alone,
 * but the taps within an entry must keep their order.
 */
using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The profile, the settings, the credits and the shop.</summary>
internal sealed class ProfileAndShopShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("profile", game => game.Tap("Profile"), hub => hub.ProfileData.versusPoint = 128);
        album.Screen("profile-avatars", game => game.TapThrough("Profile", "ChooseAvatar"));
        album.Screen("profile-rename", game =>
        {
            game.TapThrough("Profile", "edit");
            game.Type("Nguyễn Thị Ánh");
        });
        album.Screen("settings", game => game.TapWhenReady("menu", "Settings", "Vibration"));
        album.Screen("credits", game => game.TapWhenReady("menu", "Credits"));
        album.Screen("debug", game =>
        {
            // The restart reads the language from the save, where the album never wrote it.
            int language = game.Hub.UserEmpty.eng_Vi;
            game.Platform.IsDebug = true;
            game.Restart();
            // The inner assignment puts the remembered language back in the hub and passes the
            // same value to Apply, before any tap opens a screen.
            Languages.Apply(game.Hub.UserEmpty.eng_Vi = language);
            game.TapThrough("Debug", "DebugUnlockAll", "Levels");
            game.Type("20");
        });
        album.Screen("shop-deals", game => game.Tap("Shop"), hub => hub.UserEmpty.indexCollectGoldDeals = 1);
        album.Screen("shop-coins", game => game.TapThrough("Shop", "ShopCoins"));
        album.Screen("shop-gems", game => game.TapThrough("Shop", "ShopGems"));
    }
}
