namespace Quelvaris.Workbench.TestScene;

/// <summary>Notes that a method's integer argument stands for a value of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public Type enumType { get; } = enumType;
}
