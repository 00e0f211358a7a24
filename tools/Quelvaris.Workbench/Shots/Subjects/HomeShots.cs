/*
 * Pictures the home menu and opens its popups, some by taps or keys and others by calling the
 * popup itself. For the failed saves, the memory store is made full before the record is changed
 * and saved, so that the write meets a store without room.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The home menu and the popups that its screens share.</summary>
internal sealed class HomeShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("home", _ => { });
        album.Screen("home-side-panel", game => game.Tap("menu"));
        album.Screen("popup-reward", _ => ObjectPooling.PopupReward.OpenPopup(1200, 15, TypeRewardPopup.RewardX3));
        album.Screen("popup-notice", _ => PopupNotice.THIS.OpenPanel(TypeNotice.NoAdsLoaded));
        album.Screen("popup-no-internet", game => game.Get<Popup_NoInternet>().OpenPanel(isRequestAds: false));
        album.Screen("popup-not-enough", _ =>
        {
            // The resource and price are set before the panel opens, so that it shows them from
            // the start.
            PopupNotEnoughMoney.THIS.SetTextResources(UnlockType.UnlockGold, 1500);
            PopupNotEnoughMoney.THIS.OpenPanel(Game.Meta.Home.PanelKind.Popup, isHidePrevPanel: false);
        });
        album.Screen("save-failed", game =>
        {
            ((MemoryStore)game.Platform.Store).IsFull = true;
            // Changes the record just before it is saved, once the store is already full.
            game.Hub.UserEmpty.numberShowRate++;
            game.Hub.SaveUserEmpty();
        });
        album.Screen("popup-quit", game => game.Press(Key.Escape));
        album.Screen("popup-quit-unsaved", game =>
        {
            ((MemoryStore)game.Platform.Store).IsFull = true;
            game.Hub.UserEmpty.numberShowRate++;
            game.Hub.SaveUserEmpty();
            // Comes after the failed save, so that the quit popup opens while progress is unsaved;
            // in "popup-quit" the same key is pressed with nothing gone wrong.
            game.Press(Key.Escape);
        });
        album.Screen("popup-rate", game =>
        {
            game.Get<PopupRate>().OpenPanel();
            // The star can only be tapped once the panel is open.
            game.Tap("Star3");
        });
    }
}
