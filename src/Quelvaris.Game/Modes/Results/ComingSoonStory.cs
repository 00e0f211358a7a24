using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Modes.Results;

/// <summary>Says that no level follows the last one.</summary>
internal sealed class ComingSoonStory : Notice
{
    public ComingSoonStory()
        : base("flag") => (lcTitle.Term, lcInfor.Term) = ("TitleComingSoon", "MoreLevelsComing");

    public void ShowComingSoon() => IsVisible = true;

    public void ClosePopup() => Dismiss();
}
