using System.Globalization;

namespace Quelvaris.Engine.Localization;

/// <summary>The text of things that are counted in real numbers.</summary>
public static class Amounts
{
    /// <summary>Plain digits, where the usual format would turn to an exponent from a billion on.</summary>
    public static string InDigits(this float amount) =>
        amount.ToString(float.IsInteger(amount) ? "F0" : "0.##", CultureInfo.InvariantCulture);
}
