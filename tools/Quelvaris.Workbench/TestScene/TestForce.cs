using Quelvaris.Engine.Scenes;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Tosses the body that it is a child of about, for as long as the mouse button is held.</summary>
internal sealed class TestForce : Node, IFrameStep
{
    private LooseBody? rig2d;

    public void Step()
    {
        if (World.Input.IsPointerHeld)
            rig2d?.AddForce(new Vector2(World.Random.Next(-30, 30), World.Random.Next(20, 50)));
    }

    protected override void OnFirstFrame() => rig2d = FindAncestor<LooseBody>();
}
