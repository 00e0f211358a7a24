using Quelvaris.Engine.Scenes;

namespace Quelvaris.Workbench.TestScene;

/// <summary>A stop on a patrol's round.</summary>
internal sealed class PatrolWaypoint : Node
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}
