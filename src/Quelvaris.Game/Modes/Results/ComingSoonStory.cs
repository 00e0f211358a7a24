using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Results;

/// <summary>Says that no level follows the last one.</summary>
internal sealed class ComingSoonStory : Group
{
    public ComingSoonStory()
    {
        IsVisible = false;
        Add(Dialog(
            DialogTitle("TitleComingSoon"),
            new Vector2(640, 320),
            onClose: null,
            Icon("flag", 120).At(-210, -22),
            Text("MoreLevelsComing", TextStyles.Body, 390, 150, TextAlign.Left).At(75, -22),
            new ActionButton("Ok", Tone.Gold, ClosePopup) { Keys = [.. MenuKeys.Confirm, .. MenuKeys.Back] }.At(0, 100)));
    }

    public void ShowComingSoon() => IsVisible = true;

    public void ClosePopup() => IsVisible = false;
}
