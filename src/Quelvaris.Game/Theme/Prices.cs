using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>Amounts with their currency's icon inside a translated text.</summary>
internal static class Prices
{
    /// <summary>Fills the parameters "valueResource" and "iconResource", which the term "Price" and many others take.</summary>
    public static Label SetPrice(this Label label, float amount, bool isGems) =>
        label.SetParameter("valueResource", amount).SetParameter("iconResource", isGems ? 1 : 0);
}
