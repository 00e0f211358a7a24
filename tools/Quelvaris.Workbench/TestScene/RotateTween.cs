using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Turns to an angle while A is held and back while S is; with both held, S has the last word.</summary>
internal sealed class RotateTween(float vertorTarget) : Node, IFrameStep
{
    private const float Seconds = 1;

    public void Step()
    {
        if (World.Input.IsHeld(Key.A))
            this.TurnTo(vertorTarget, Seconds);
        if (World.Input.IsHeld(Key.S))
            this.TurnTo(0, Seconds);
    }
}
