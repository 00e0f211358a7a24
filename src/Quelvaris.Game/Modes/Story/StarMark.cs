using Quelvaris.Engine.Scenes;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story;

/// <summary>A mission's star: an empty socket until it is earned.</summary>
internal sealed class StarMark : Node
{
    private readonly Node earned;

    public StarMark(float size)
    {
        Add(Icon("star-empty", size));
        earned = Add(Icon("star", size).Hidden());
    }

    public bool IsEarned
    {
        get => earned.IsShown;
        set => earned.IsShown = value;
    }
}
