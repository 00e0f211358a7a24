using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Theme;

/// <summary>A small popup, kept off the home menu's stack, with an icon beside a few lines and one button below.</summary>
internal abstract class Notice : Group
{
    protected readonly Label lcTitle = DialogTitle(null, 400);
    protected readonly Label lcInfor = Text(null, TextStyles.Body, 390, 150, TextAlign.Left);

    /// <param name="leadTerm">The caption of a button that leads somewhere; the notice then has a cross to close it.</param>
    protected Notice(string icon, string? leadTerm = null)
    {
        IsVisible = false;
        Add(Dialog(
            lcTitle,
            new Vector2(640, 320),
            leadTerm is null ? null : Dismiss,
            Icon(icon, 120).At(-210, -22),
            lcInfor.At(75, -22),
            new ActionButton(leadTerm ?? "Ok", Tone.Gold, Confirm, 280) { Keys = MenuKeys.Confirm }.At(0, 100),
            new Shortcut(Dismiss, MenuKeys.Back)));
    }

    protected void Dismiss() => IsVisible = false;

    /// <summary>What the button does.</summary>
    protected virtual void Confirm() => Dismiss();
}
