/*
 * Shows a fixed offline text by switching visibility, outside the menu's stack.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>A plain panel for a missing connection.</summary>
internal sealed class Popup_NoInternet : Notice
{
    public Popup_NoInternet()
        : base("offline") => (lcTitle.Term, lcInfor.Term) = ("TitleNoInternet", "NoInternetInfo");

    public void OpenPanel(bool isRequestAds)
    {
        IsVisible = true;
        // With true, opening the notice also starts loading a rewarded advert; with false it only
        // shows the text.
        if (isRequestAds)
            Adverts.CreateAndLoadRewardedAd();
    }

    public void ClosePanel() => Dismiss();

    protected override void OnCreate() => World.Publish(this);
}
