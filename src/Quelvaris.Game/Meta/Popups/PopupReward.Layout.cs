using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>The amounts in front of turning rays, with the buttons below.</summary>
internal sealed partial class PopupReward
{
    private readonly RewardCards rewards = new();
    private readonly ActionButton objVideoReward;
    private readonly ActionButton objClaim;
    private readonly SkipBar skipBar;

    private Node Layout() => Dialog(
        DialogTitle("TitleReward"),
        new Vector2(600, 470),
        onClose: null,
        new Effect("ui/rays").At(0, -64).Scaled(0.62f),
        rewards.At(0, -64),
        new Effect("ui/sparkles").At(0, -64).Scaled(1.2f),
        objVideoReward.Named("RewardVideo").At(0, 106),
        objClaim.At(0, 140),
        skipBar.At(0, 184));
}
