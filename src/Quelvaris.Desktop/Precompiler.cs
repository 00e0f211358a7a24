using System.Reflection;
using System.Runtime.CompilerServices;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game;

namespace Quelvaris.Desktop;

/// <summary>Compiles the game on a spare core, or each screen and each move would stall the frame of its first use.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Name = nameof(Precompiler) }.Start();

    private static void CompileAll()
    {
        Type[] layers = [typeof(World), typeof(QuelvarisGame), typeof(Precompiler)];
        foreach (MethodBase method in layers.SelectMany(layer => layer.Assembly.GetTypes()).SelectMany(MethodsOf))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>What the compiler writes into every record is left out, since little of it is ever called.</summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
    [
        .. type.GetConstructors(Declared),
        .. type.GetMethods(Declared)
            .Where(method => method.Name is not ("ToString" or "PrintMembers" or "Equals" or "GetHashCode")),
    ];
}
