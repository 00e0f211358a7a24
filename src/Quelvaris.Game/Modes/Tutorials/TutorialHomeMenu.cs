using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>The tour that leads a new player from the home menu into the first story fight.</summary>
internal sealed class TutorialHomeMenu() : TutorialBase(LineY, Palette.Scrim.Faded(0.7f), lessonsTakeKeys: false)
{
    private const float LineY = 236;

    /// <summary>On the level's panel the line lies over the boosters, and not over the foe's figures and the fighter
    /// that it speaks of.</summary>
    private const float OverTheBoosters = 90;
    private const int CampaignLesson = 0;
    private const int ElementLesson = 1;

    /// <summary>Null once the tour is finished.</summary>
    public static TutorialHomeMenu? THIS => World.Current.Find<TutorialHomeMenu>();

    public bool IsStarted { get; private set; }

    protected override IReadOnlyList<string> stringConversations { get; } = ["TourLine0", "", "TourLine2", "", "TourLine4"];

    protected override IReadOnlyList<string> objStep { get; } = ["TourLessonStory", "TourLessonLevel", "TourLessonFight"];

    protected override IReadOnlyList<Widget> objButtonWithStep =>
        [Menu.btnStory, StoryController.THIS.FrontierElement, StoryController.THIS.panelStoryInfor.btnFight];

    public void StartTutorial()
    {
        if (IsStarted)
            return;
        IsStarted = true;
        MovePanels(LineY, instructionY: TopBar.Y);
        ShowConversation();
        Run(IeReturnHome());
    }

    public override void SkipTutorial()
    {
        stepConversation++;
        ShowOption();
    }

    public void ConditionClickCampaign() => PassLesson(CampaignLesson);

    public void ConditionClickElement() => PassLesson(ElementLesson);

    /// <summary>Ends the tour for good, also for a player who found the fight button alone.</summary>
    public void ConditionClickFight()
    {
        CloseLesson();
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        ObjectPooling.Preferences.Flush();
        Destroy();
    }

    protected override void OnCreate()
    {
        if (ObjectPooling.Preferences.HasKey(StaticValue.Tutorial1))
            Destroy();
        else
            World.Publish(this);
    }

    /// <summary>The first lesson is on the home menu. The wait lets the popup that started the tour leave the stack.</summary>
    private static IEnumerator<Wait> IeReturnHome()
    {
        yield return Wait.Frame;
        while (Menu.IsHaveHidePrevMenu())
            Menu.CloseTop();
    }

    private void PassLesson(int lesson)
    {
        if (!IsInLesson || stepTutorial != lesson)
            return;
        CloseLesson();
        stepTutorial++;
        stepConversation++;
        MovePanels(lesson == ElementLesson ? OverTheBoosters : LineY, instructionY: TopBar.Y);
        ShowConversation();
    }
}
