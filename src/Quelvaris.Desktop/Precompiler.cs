using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Microsoft.Xna.Framework.Audio;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game;

namespace Quelvaris.Desktop;

/// <summary>Compiles the game on a spare core, or each screen and each move would stall the frame of its first use.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The state in which an iterator has run to its end, or was disposed.</summary>
    private const int Finished = -2;

    private const string IteratorState = "<>1__state";

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Name = nameof(Precompiler) }.Start();

    /// <summary>Compiles the type's methods ahead of their first call.</summary>
    internal static void Compile(Type type)
    {
        foreach (MethodBase method in MethodsOf(type))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        if (IsIterator(type))
            CompileIterator(type);
    }

    /// <summary>
    /// Leaves out the readers of JSON. They run behind loading screens, once for each kind, and are so many that compiling
    /// them all made this work a tenth to a third longer, and kept megabytes of code that mostly never runs.
    /// </summary>
    private static void CompileAll()
    {
        Type[] layers = [typeof(World), typeof(QuelvarisGame), typeof(Precompiler)];
        foreach (Type type in layers.SelectMany(layer => layer.Assembly.GetTypes()).Concat(SoundTypes()))
        {
            if (!typeof(JsonSerializerContext).IsAssignableFrom(type))
                Compile(type);
        }
    }

    /// <summary>MonoGame's sound, which the game calls in the middle of frames: the first sound that stops would stall one.</summary>
    private static IEnumerable<Type> SoundTypes() =>
        typeof(SoundEffect).Assembly.GetTypes().Where(type => type.Namespace == typeof(SoundEffect).Namespace);

    /// <summary>What the compiler writes into every record is left out, since little of it is ever called.</summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
    [
        .. type.GetConstructors(Declared),
        .. type.GetMethods(Declared)
            .Where(method => method.Name is not ("ToString" or "PrintMembers" or "Equals" or "GetHashCode")),
    ];

    /// <summary>The class that the compiler makes of a method that yields, such as each of the game's routines.</summary>
    private static bool IsIterator(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.ContainsGenericParameters
        && typeof(IEnumerator).IsAssignableFrom(type)
        && type.GetField(IteratorState, Declared)?.FieldType == typeof(int);

    private static bool IsAnswer(MethodInfo method) => method is { IsVirtual: true, IsFinal: true } && method.GetParameters().Length == 0;

    /// <summary>
    /// The runtime does not prepare the sealed methods by which an iterator answers its interfaces, and a routine's steps are
    /// among them. An iterator that is marked finished runs none of its body, so each of those is called once instead.
    /// </summary>
    private static void CompileIterator(Type type)
    {
        object finished = RuntimeHelpers.GetUninitializedObject(type);
        type.GetField(IteratorState, Declared)!.SetValue(finished, Finished);
        foreach (MethodInfo method in type.GetMethods(Declared).Where(IsAnswer))
        {
            // Resetting is not supported: it only throws.
            if (!method.Name.EndsWith(nameof(IEnumerator.Reset), StringComparison.Ordinal))
                method.Invoke(finished, null);
        }
    }
}
