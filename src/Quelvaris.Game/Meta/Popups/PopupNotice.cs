using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>A short notice with one button. It outlives scenes and never joins the home menu's stack.</summary>
internal sealed class PopupNotice : Group
{
    private readonly Label lcTitle = DialogTitle(null, 400);
    private readonly Label lcInfor = Text(null, TextStyles.Body, 390, 150, TextAlign.Left);

    public PopupNotice()
    {
        IsVisible = false;
        Add(Dialog(
            lcTitle,
            new Vector2(640, 320),
            onClose: null,
            Icon("notice", 120).At(-210, -22),
            lcInfor.At(75, -22),
            new ActionButton("Ok", Tone.Gold, () => ObjectPooling.GoogleMobileAdsController.ClosePanel())
            {
                Keys = [Key.Escape, Key.Enter],
            }.At(0, 100)));
    }

    public static PopupNotice THIS => World.Current.Get<PopupNotice>();

    public void OpenPanel(TypeNotice type)
    {
        (lcTitle.Term, lcInfor.Term) = type switch
        {
            TypeNotice.NoAdsLoaded => ("TitleNoAds", "NoAdsLoaded"),
            TypeNotice.NoInternet => ("TitleNoInternet", "NoAdsLoaded"),
            _ => ("TitleGoAllQuest", "GoAllQuest"),
        };
        IsVisible = true;
    }

    public void ClosePanel() => IsVisible = false;

    protected override void OnCreate() => World.Publish(this);
}
