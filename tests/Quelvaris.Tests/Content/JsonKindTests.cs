/*
 * Searches the kinds that the JSON contexts list for init-only properties, which a generated
 * reader would set to zero when the JSON leaves them out. For each context it reads the listed
 * root kinds from the attributes, walks from them to the game's own kinds that they hold, and
 * reports the offending properties by name. Required properties and those matching a constructor
 * parameter are let through.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State.Saving;

namespace Quelvaris.Tests.Content;

/// <summary>The kinds of JSON whose readers are written when the game is built.</summary>
public sealed class JsonKindTests
{
    public static TheoryData<string> Lists => new(
        "Quelvaris.Engine.Assets.EngineContent", typeof(GameContent).FullName!, typeof(SavedKinds).FullName!);

    /// <summary>A generated reader gives a missing init-only member the zero of its type, whatever default it declares.</summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void NoMemberThatAReaderSetsIsInitOnly(string list)
    {
        // GetType gives null in an assembly that lacks the name, and Single insists that just one
        // of the two layers has it.
        Type context = new[] { typeof(ContentFolder), typeof(GameContent) }
            .Select(layer => layer.Assembly.GetType(list)).Single(found => found is not null)!;
        HashSet<Type> seen = [];
        foreach (Type root in ListedKinds(context))
            Walk(root, seen);

        string[] initOnly =
        [
            .. seen.SelectMany(kind => kind.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(member => IsInitOnly(member) && !IsRequired(member) && !IsConstructorParameter(kind, member))
                .Select(member => $"{kind.Name}.{member.Name}")),
        ];

        // Guards the next assertion, which would also pass if the walk had found nothing.
        Assert.True(seen.Count > 3, $"Only {seen.Count} kinds were found.");
        Assert.Empty(initOnly);
    }

    /// <summary>
    /// Reads the attribute's stored constructor argument, which is the listed type.
    /// </summary>
    private static IEnumerable<Type> ListedKinds(Type context) => context.GetCustomAttributesData()
        .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
        .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);

    /// <summary>Every kind of this game's own that a kind holds, through lists, dictionaries and nullables.</summary>
    private static void Walk(Type kind, HashSet<Type> seen)
    {
        if (kind.IsArray)
        {
            Walk(kind.GetElementType()!, seen);
            return;
        }

        foreach (Type argument in kind.GenericTypeArguments)
            Walk(argument, seen);
        // Add returns false for a kind already seen, which ends the walk on kinds that refer to
        // each other. Type arguments are walked before this point, so a list of a game kind leads
        // to that kind although the list itself is dropped.
        if (kind.Assembly.GetName().Name?.StartsWith("Quelvaris", StringComparison.Ordinal) != true || kind.IsEnum || !seen.Add(kind))
            return;

        foreach (PropertyInfo member in kind.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            Walk(member.PropertyType, seen);
        foreach (FieldInfo member in kind.GetFields(BindingFlags.Public | BindingFlags.Instance))
            Walk(member.FieldType, seen);
        if (kind.BaseType is { } parent)
            Walk(parent, seen);
    }

    /// <summary>
    /// The compiler marks an init accessor with this modifier on its return parameter. A property
    /// without a setter gives null, which counts as not init-only.
    /// </summary>
    private static bool IsInitOnly(PropertyInfo member) =>
        member.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true;

    private static bool IsRequired(PropertyInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>
    /// Case is ignored so that a parameter called name matches a property called Name.
    /// </summary>
    private static bool IsConstructorParameter(Type kind, PropertyInfo member) => kind.GetConstructors()
        .Any(constructor => constructor.GetParameters()
            .Any(parameter => string.Equals(parameter.Name, member.Name, StringComparison.OrdinalIgnoreCase)));
}
