/*
 * Builds the reward dialog, whose only ways on are the two callbacks handed to the video offer:
 * ClickVideoReward and Claim.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>The amounts in front of turning rays, with the buttons below.</summary>
internal sealed partial class PopupReward
{
    private readonly RewardCards rewards = new();
    /// <summary>
    /// Filled by As(out offer) in the constructor, so later code can change the caption or withdraw
    /// the video.
    /// </summary>
    private readonly VideoOffer offer;

    public PopupReward() => Add(Dialog(
        DialogTitle("TitleReward"),
        new Vector2(600, 470),
        onClose: null,
        new Effect("ui/rays").At(0, -64).Scaled(0.62f).Faded(0.5f),
        new Effect("ui/sparkles").At(0, -64).Scaled(1.4f),
        rewards.At(0, -64),
        new VideoOffer("RewardVideo", "RewardX2", ClickVideoReward, Claim).At(0, 138).As(out offer)));
}
