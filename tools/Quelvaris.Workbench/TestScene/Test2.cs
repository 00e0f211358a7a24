using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Workbench.TestScene;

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
