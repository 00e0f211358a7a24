using Quelvaris.Engine.Input;

namespace Quelvaris.Engine.UI;

/// <summary>Keys that do something without a button on the screen, as long as no <see cref="Shield"/> lies over them.</summary>
public sealed class Shortcut : Button
{
    public Shortcut(Action action, params Key[] keys)
        : base(0, 0, action)
    {
        IsSolid = false;
        Keys = keys;
    }
}
