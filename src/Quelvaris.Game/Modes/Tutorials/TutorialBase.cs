using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>What the tutorials share: the captain's typed lines, and lessons that lift one control above the rest.</summary>
internal abstract partial class TutorialBase : Node
{
    private const float TypingSeconds = 1;

    public int stepTutorial;
    public int stepConversation;

    /// <summary>The terms of the lines, by <see cref="stepConversation"/>; an empty one marks an action lesson.</summary>
    protected abstract IReadOnlyList<string> stringConversations { get; }

    /// <summary>The terms of the lessons' instructions, by <see cref="stepTutorial"/>.</summary>
    protected abstract IReadOnlyList<string> objStep { get; }

    /// <summary>The control that each lesson has the player use.</summary>
    protected abstract IReadOnlyList<Widget> objButtonWithStep { get; }

    /// <summary>Whether an action lesson is waiting for the player.</summary>
    public bool IsInLesson => objPanelStepOption.IsShown;

    /// <summary>The "next" button.</summary>
    public abstract void SkipTutorial();

    public void ShowConversation() => TypeLine(stringConversations[stepConversation]);

    public void ShowOption()
    {
        ShowInstruction(objStep[stepTutorial]);
        parentTranform.Lift(objButtonWithStep[stepTutorial]);
    }

    protected void TypeLine(string term)
    {
        objPanelConversation.Show();
        ShowTyping(true);
        txtConversation.Type(term, TypingSeconds, () => ShowTyping(false));
    }

    protected void HideLine()
    {
        txtConversation.Clear();
        objPanelConversation.Hide();
    }

    protected void ShowInstruction(string term)
    {
        World.Log($"Lesson {term}");
        HideLine();
        txtInstruction.Term = term;
        objPanelStepOption.Show();
    }

    /// <summary>Takes the instruction away and returns the lifted controls; the counters stay as they are.</summary>
    protected void CloseLesson()
    {
        parentTranform.PutBack();
        objPanelStepOption.Hide();
    }

    private void ShowTyping(bool isTyping)
    {
        objTold.IsShown = isTyping;
        btnNextState.IsEnabled = objTapToContinue.IsShown = !isTyping;
    }

    private void ClickNext()
    {
        PlayClick();
        SkipTutorial();
    }
}
