using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>The match's action buttons by name: the on-screen buttons press them, and the player's fighter reads them.</summary>
internal sealed class NamedButtons : Node
{
    private readonly Dictionary<string, long> pressFrames = [];
    private readonly HashSet<string> held = [];

    public void Press(string name)
    {
        held.Add(name);
        pressFrames[name] = Clock.Frame;
    }

    public void Release(string name) => held.Remove(name);

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed(string name) => pressFrames.TryGetValue(name, out long frame) && frame == Clock.Frame;

    public bool IsHeld(string name) => held.Contains(name);

    protected override void OnCreate() => World.Publish(this);
}
