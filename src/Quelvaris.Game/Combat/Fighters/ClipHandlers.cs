using System.Reflection;
using Quelvaris.Game.Movesets;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>Binds the names that clips raise to methods when a fighter is built, so that raising one costs a look-up.</summary>
internal static class ClipHandlers
{
    private const BindingFlags PublicMethods = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The handlers of a move set: its public methods that take and return nothing.</summary>
    public static Dictionary<string, Action> Of(MoveSet moves) => moves.GetType().GetMethods(PublicMethods)
        .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 0)
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action>(moves));

    /// <summary>The handlers of the move set, and the events that every fighter answers to.</summary>
    public static Dictionary<string, Action> Of(BaseController fighter, MoveSet moves) => new(Of(moves))
    {
        [nameof(fighter.Smoke_After_Attack)] = fighter.Smoke_After_Attack,
        [nameof(fighter.Effect_Landing)] = fighter.Effect_Landing,
        [nameof(fighter.SetOrderLayerOver)] = fighter.SetOrderLayerOver,
        [nameof(fighter.ResetAnimHold)] = fighter.ResetAnimHold,
        [nameof(fighter.StartMove)] = fighter.StartMove,
        [nameof(fighter.StopMove)] = fighter.StopMove,
    };
}
