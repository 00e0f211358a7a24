/*
 * Pops icons out around a point one after another, then draws each to a target and destroys it
 * there. CollectItemAtPosition only starts the routine; the wallet credits and counts the amount
 * by itself.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Meta.Wallet;

/// <summary>Sends coins or gems flying to the wallet. They are decoration only.</summary>
internal sealed class RoyalCollectingController(string iconName, Action playSound) : Node
{
    private const float emissionRate = 0.03f;
    private const float ScatterSeconds = 0.3f;
    /// <summary>
    /// With ScatterSeconds this makes a flight of 0.75 seconds, so the first icon lands just before
    /// the wallet begins to count at its FlightSeconds of 0.8.
    /// </summary>
    private const float HomingSeconds = 0.45f;
    private const float NearestScatter = 45;
    private const float ScatterPerIcon = 5;

    /// <summary>Successive icons leave this many radians apart, which spreads any number of them evenly.</summary>
    private const float GoldenAngle = 2.4f;

    public void CollectItemAtPosition(int quantity, Vector2 popPosition, Vector2 target) =>
        Run(IePop(quantity, popPosition, target));

    private IEnumerator<Wait> IePop(int quantity, Vector2 popPosition, Vector2 target)
    {
        // Once for the whole batch, not for each icon.
        playSound();
        for (int i = 0; i < quantity; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            Node icon = Add(Kit.Icon(iconName, 54).At(popPosition.X, popPosition.Y).Scaled(0.2f));
            icon.ScaleTo(0.9f, ScatterSeconds).Eased(Ease.OutBack);
            // The distance grows with the index: 45 for the first icon, 45 + 5 * 14 = 115 for the
            // fifteenth.
            Vector2 scatter = new Vector2(cos, sin) * (NearestScatter + (ScatterPerIcon * i));
            icon.MoveTo(popPosition + scatter, ScatterSeconds).Eased(Ease.OutCubic)
                .Then(() => icon.MoveTo(target, HomingSeconds).Eased(Ease.InCubic).Then(icon.Destroy));
            yield return Wait.Seconds(emissionRate);
        }
    }
}
