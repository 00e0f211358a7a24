using Quelvaris.Engine.Scenes;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Steps and does nothing, which shows what a step costs by itself.</summary>
internal sealed class TestCompression : Node, IFrameStep
{
    public void Step()
    {
    }
}
