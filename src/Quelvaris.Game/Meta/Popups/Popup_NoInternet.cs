using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>A plain panel for a missing connection.</summary>
internal sealed class Popup_NoInternet : Group
{
    public Popup_NoInternet()
    {
        IsVisible = false;
        Add(Dialog(
            DialogTitle("TitleNoInternet"),
            new Vector2(560, 380),
            onClose: null,
            Icon("offline", 120).At(0, -80),
            Text("NoInternetInfo", TextStyles.Body, 480, 80).At(0, 28),
            new ActionButton("Ok", Tone.Gold, ClosePanel) { Keys = [Key.Escape, Key.Enter] }.At(0, 124)));
    }

    public void OpenPanel(bool isRequestAds)
    {
        IsVisible = true;
        if (isRequestAds)
            ObjectPooling.GoogleMobileAdsController.CreateAndLoadRewardedAd();
    }

    public void ClosePanel() => IsVisible = false;

    protected override void OnCreate() => World.Publish(this);
}
