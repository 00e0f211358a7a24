using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Game.Combat.Hits;

/// <summary>Takes effects from the pools and sets them going in the arena. One that was not built shows nothing.</summary>
internal static class PooledEffects
{
    /// <summary>Shows an effect, mirrored to a facing when one is given.</summary>
    public static Node? Show(EffectEnum effect, Vector2 place, int? facing = null) =>
        Start(ObjectPooling.THIS.GetPooledObject(effect), place, facing);

    /// <summary>Shows an effect, and returns the piece of it that does the fighting.</summary>
    public static T? Show<T>(EffectEnum effect, Vector2 place, int? facing = null)
        where T : Node => PieceOf<T>(Show(effect, place, facing));

    /// <summary>Shows an effect for a time other than its own.</summary>
    public static void ShowFor(float seconds, EffectEnum effect, Vector2 place)
    {
        Node? instance = ObjectPooling.THIS.GetPooledObject(effect);
        PieceOf<DisableWithTime>(instance)?.time = seconds;
        Start(instance, place, facing: null);
    }

    private static Node? Start(Node? instance, Vector2 place, int? facing)
    {
        if (instance is null)
            return null;

        instance.Position = place;
        instance.Scale = instance.Scale with { X = facing ?? instance.Scale.X };
        instance.Show();
        return instance;
    }

    private static T? PieceOf<T>(Node? instance) => instance is null ? default : instance.Children.OfType<T>().FirstOrDefault();
}
