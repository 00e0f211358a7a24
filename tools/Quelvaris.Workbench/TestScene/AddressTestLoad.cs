using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Holds a pool set-up for trying out loads.</summary>
internal sealed class AddressTestLoad : Node
{
    public readonly List<ObjectPool> items = [];
    public readonly Dictionary<string, Queue<Node>> objPools = [];
}
