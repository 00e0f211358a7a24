using Quelvaris.Game.State;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Asks, on the bare home screen, whether to end the game. Everything is saved as the game closes.</summary>
internal sealed class PopupQuit() : PopupQuestion("QuitTitle", "QuitQuestion", "home", MenuKeys.Confirm)
{
    public override void ClickYes() => World.Quit();

    /// <summary>
    /// While saving fails, the question says that leaving loses what is not saved, and the warning band, which would
    /// cover the question's title, gives way to it.
    /// </summary>
    protected override void FirstOpenPanel()
    {
        base.FirstOpenPanel();
        bool isFailing = ObjectPooling.Preferences.HasFailed;
        Question.Term = isFailing ? "QuitQuestionUnsaved" : "QuitQuestion";
        if (isFailing)
            World.Find<SaveWarning>()?.GiveWay();
    }
}
