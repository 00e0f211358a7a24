using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Holds a pool set-up for trying out loads.</summary>
internal sealed class AddressTestLoad : Node
{
    public readonly List<ObjectPool> items = [];
    public readonly Dictionary<string, Queue<Node>> objPools = [];
}

/// <summary>Two targets for trying out button bindings.</summary>
internal sealed class Test2 : Node
{
    public void ActualMethod(int argument)
    {
    }

    [EnumAction(typeof(EffectType))]
    public void SomeMethod(int argument)
    {
    }
}

/// <summary>Steps and does nothing, which shows what a step costs by itself.</summary>
internal sealed class TestCompression : Node, IFrameStep
{
    public void Step()
    {
    }
}

/// <summary>A stop on a patrol's round.</summary>
internal sealed class PatrolWaypoint : Node
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}

/// <summary>Notes that a method's integer argument stands for a value of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public Type enumType { get; } = enumType;
}
