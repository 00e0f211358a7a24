/*
 * Puts two icons of one size on the same spot, the socket left shown and the earned star hidden at
 * first; IsEarned toggles only the second.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story;

/// <summary>A mission's star: an empty socket until it is earned.</summary>
internal sealed class StarMark : Node
{
    private readonly Node earned;

    public StarMark(float size)
    {
        Add(Icon(ObjectPooling.sprOnOffStars[0], size));
        earned = Add(Icon(ObjectPooling.sprOnOffStars[1], size).Hidden());
    }

    public bool IsEarned
    {
        get => earned.IsShown;
        set => earned.IsShown = value;
    }
}
