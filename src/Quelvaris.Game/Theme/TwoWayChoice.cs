using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Theme;

/// <summary>A choice between two things: the chosen one's name, and the one arrow that leads to the other.</summary>
internal sealed class TwoWayChoice : Node
{
    private readonly Node previous;
    private readonly Node next;

    /// <param name="subject">Names the arrows: "Prev" and "Next" followed by it.</param>
    public TwoWayChoice(string subject, Action onPrevious, Action onNext)
    {
        Add(new Plate(190, 38, Tone.Well, Cut.Round));
        Caption = Add(Text(null, TextStyles.Heading(22), 156, 36));
        previous = Add(IconButton("previous", Tone.Teal, onPrevious, 40).Named($"Prev{subject}").At(-102, 0));
        next = Add(IconButton("next", Tone.Teal, onNext, 40).Named($"Next{subject}").At(102, 0));
    }

    public Label Caption { get; }

    public void Choose(bool isSecond) => (previous.IsShown, next.IsShown) = (isSecond, !isSecond);
}
