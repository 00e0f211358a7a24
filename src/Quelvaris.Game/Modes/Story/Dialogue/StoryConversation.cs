/*
 * Plays the lines of a story fight's dialogue one at a time and hands control back to GameManager
 * when they run out. Open fills the queue and asks for the first line; NextConversationStart then
 * takes one line per call and runs IeShowLine, or IeClose once the queue is empty. Input returns
 * when a line has been typed. The same object serves the opening and the closing dialogue, and a
 * flag tells the two apart at the close.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Modes.Results;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Story.Dialogue;

/// <summary>The dialogue before and after a story fight, until the level has been won at that difficulty.</summary>
internal sealed partial class StoryConversation : Group
{
    private const float OpeningDelay = 1.2f;
    private const float BlinkSeconds = 0.1f;
    private const float TypingSeconds = 0.5f;

    private readonly Node display;
    private readonly ElementStoryData elementStory;
    private readonly Queue<Conversation> linesLeft = [];

    /// <summary>Who speaks, by <see cref="IdCharacterTold"/>; nobody in a match without dialogue.</summary>
    private readonly Speaker[] speakers = [];
    /// <summary>
    /// Stays true until the first close has finished, so that close starts the fight and a later
    /// one goes on to StoryShowEndConversation.
    /// </summary>
    private bool isStartConversation = true;

    /// <param name="display">The fight's display and controls, which give way to the dialogue.</param>
    public StoryConversation(Node display)
    {
        this.display = display;
        ModeDataStory mode = Hub.storyData.CurrentMode;
        elementStory = Hub.storyDataConstance.elementStoryData[mode.currentMapOpen];
        // Decided once, when the object is built: a first win recorded during the fight leaves the
        // cast in place, so the closing lines can still be shown.
        bool isShowConversation = Hub.fightMode == FightMode.StoryMode && !mode.isFirstWins[mode.currentMapOpen];
        if (isShowConversation && elementStory.listConversationStart.Count > 0)
            speakers = Cast(Hub.DataOf(Hub.idPlayer), elementStory.characterStoryData);
        IsVisible = false;
        lcPlace.NameLevel(Hub.storyData);
        Add(Layout());
    }

    public static StoryConversation THIS => World.Current.Get<StoryConversation>();

    private Speaker skeletonPlayer => speakers[(int)IdCharacterTold.NpcPlayer];

    private Speaker skeletonNpc => speakers[(int)IdCharacterTold.Enemy];

    public bool IsHaveStartConversation() => speakers.Length > 0;

    /// <summary>A level without opening lines has no closing ones either.</summary>
    public bool IsHaveEndConversation() =>
        IsHaveStartConversation() && elementStory.listConversationEndWin.Count + elementStory.listConversationEndLose.Count > 0;

    /// <summary>The controls stay locked until the fight, or the player could strike while the dialogue slides away.</summary>
    public void CheckStartConversation()
    {
        GameManager.THIS.objLockController.Show();
        After(OpeningDelay, () => Open(elementStory.listConversationStart));
    }

    /// <summary>
    /// One of the two lists may be empty, as IsHaveEndConversation tests their sum. With 3 winning
    /// lines and no losing ones, a defeat queues nothing, so Open goes straight to IeClose and the
    /// game still moves on.
    /// </summary>
    public void CheckEndConversation() =>
        Open(WinLosePopupController.THIS.isWinGame ? elementStory.listConversationEndWin : elementStory.listConversationEndLose);

    public void NextConversationStart()
    {
        // Shut off before the routine starts, so a second press cannot set another line going over
        // this one.
        OfferButtons(false);
        Run(linesLeft.TryDequeue(out Conversation? line) ? IeShowLine(line) : IeClose());
    }

    public void Skip()
    {
        // With the queue empty, the next call finds no line and takes the ordinary way out through
        // IeClose.
        linesLeft.Clear();
        NextConversationStart();
    }

    protected override void OnCreate() => World.Publish(this);

    private void Open(List<Conversation> lines)
    {
        lines.ForEach(linesLeft.Enqueue);
        IsVisible = true;
        display.Opacity = 0;
        NextConversationStart();
    }

    private void OfferButtons(bool isOffered) => buttons.TakesInput = objNext.IsShown = isOffered;

    /// <summary>Whoever speaks is shown large, and would otherwise have a small double standing behind.</summary>
    private void HideInArena(Speaker? speaking)
    {
        // Null matches neither speaker, so IeClose brings both fighters back with it. The speakers
        // must have been cast, or the lookup by index fails.
        GameManager.THIS.objPlayer.Opacity = speaking == skeletonPlayer ? 0 : 1;
        GameManager.THIS.objNPC.Opacity = speaking == skeletonNpc ? 0 : 1;
    }

    private IEnumerator<Wait> IeShowLine(Conversation line)
    {
        Speaker speaking = speakers[(int)line.idTold];
        foreach (Speaker speaker in speakers)
            speaker.Slide(isOn: speaker == speaking);
        HideInArena(speaking);
        rectPanelShow.FadeTo(0, BlinkSeconds);
        yield return Wait.Seconds(BlinkSeconds);

        // The text and the name change while the box is faded out, so the swap isn't seen: the
        // fade out takes 0.1 seconds and the fade in another 0.1.
        txtConversation.Clear();
        foreach (Speaker speaker in speakers)
            speaker.objName.IsShown = speaker.objTold.IsShown = speaker == speaking;
        rectPanelShow.FadeTo(1, BlinkSeconds);
        yield return Wait.Seconds(BlinkSeconds);

        txtConversation.Type(line.stringConversation, TypingSeconds, () =>
        {
            speaking.objTold.Hide();
            OfferButtons(true);
        });
    }

    private IEnumerator<Wait> IeClose()
    {
        IsVisible = false;
        display.FadeTo(1, Speaker.SlideSeconds);
        HideInArena(null);
        foreach (Speaker speaker in speakers)
            speaker.Slide(isOn: false);
        rectPanelShow.FadeTo(0, Speaker.SlideSeconds);
        yield return Wait.Seconds(Speaker.SlideSeconds);

        txtConversation.Clear();
        if (isStartConversation)
            GameManager.THIS.StartStoryGame();
        else
            GameManager.THIS.StoryShowEndConversation();
        isStartConversation = false;
    }
}
