namespace Quelvaris.Workbench.Balance;

/// <summary>The ranges that balance values must keep to. Each rule gives its complaint, or null when it is met.</summary>
internal static class ValueRules
{
    public static string? Positive(string what, params float[] values) =>
        values.All(value => value > 0 && float.IsFinite(value)) ? null : $"{what} must be above 0.";

    public static string? NotNegative(string what, params int[] values) =>
        values.All(value => value >= 0) ? null : $"{what} must not be below 0.";

    public static string? Percentage(string what, float value) =>
        value is >= 0 and <= 100 ? null : $"{what} must be from 0 to 100.";
}
