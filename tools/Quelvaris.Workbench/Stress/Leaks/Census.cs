/*
 * Takes the figures that Marathon compares from lap to lap; each key becomes the name of a figure
 * there.
 */
using System.Reflection;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Workbench.Stress.Leaks;

/// <summary>Counts what a world holds on to.</summary>
internal static class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Dictionary<string, long> Of(World world) => new()
    {
        ["nodes"] = world.Root.Descendants().Count(),
        ["routines"] = world.RoutineCount,
        ["tweens"] = world.TweenCount,
        ["published"] = world.PublishedCount,
        ["listeners"] = world.Root.Descendants().Append<object>(world.Input).Sum(owner => ListenersOf(owner, owner.GetType())),
    };

    /// <summary>
    /// Climbs the base types one by one, because a private backing field is found only on the type
    /// that declares it. An event without a field of its own name adds 0.
    /// </summary>
    private static int ListenersOf(object owner, Type? type) => type is null
        ? 0
        : ListenersOf(owner, type.BaseType) + type.GetEvents(OwnFields)
            .Sum(raised => (type.GetField(raised.Name, OwnFields)?.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);
}
