using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>The buttons under a reward: a video that multiplies it, above the way to decline, or else the plain claim.</summary>
internal sealed class VideoOffer : Node
{
    private readonly ActionButton objVideoReward;
    private readonly ActionButton objClaim;
    private readonly SkipBar skipBar;

    /// <param name="name">The name of the video's button.</param>
    /// <param name="claim">Pays what is shown; declining the video does the same.</param>
    /// <param name="timeEffect">The length of the bar that runs out before the video can be declined.</param>
    public VideoOffer(string name, string term, Action watch, Action claim, float timeEffect = 1.5f) => this.With(
        new ActionButton(term, Tone.Gold, watch, 320, 68, "video") { Beckons = true }
            .Named(name).At(0, -30).As(out objVideoReward),
        new ActionButton("Claim", Tone.Gold, claim, 280, 68) { Keys = MenuKeys.Confirm }.As(out objClaim),
        new SkipBar(claim, timeEffect).At(0, 44).As(out skipBar));

    public Label lcVideoReward => objVideoReward.Caption;

    /// <summary>Offers the video afresh, or takes the offer away and leaves the claim.</summary>
    public void Offer(bool hasVideo)
    {
        objClaim.IsShown = !hasVideo;
        objVideoReward.IsShown = skipBar.IsShown = hasVideo;
        if (hasVideo)
            skipBar.Start();
    }
}
