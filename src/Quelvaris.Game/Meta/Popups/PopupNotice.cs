/*
 * Picks a title and text for a notice type and shows them by switching visibility, without the
 * menu's stack. Any type not listed gets the quest texts.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>A short notice with one button. It outlives scenes and never joins the home menu's stack.</summary>
internal sealed class PopupNotice() : Notice("notice")
{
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

    public void ClosePanel() => Dismiss();

    /// <summary>
    /// The button goes through Adverts, while ClosePanel above dismisses the notice directly.
    /// </summary>
    protected override void Confirm() => Adverts.ClosePanel();

    /// <summary>
    /// Registers the notice in World, where THIS looks it up.
    /// </summary>
    protected override void OnCreate() => World.Publish(this);
}
