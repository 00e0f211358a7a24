/*
 * Draws one star gift and keeps nothing of the record beyond the gift's number. The constructor
 * lays the parts for the different states on the same spots, and ShowState then switches on those
 * that fit the record it is given. It has to be called again after the record changes, as
 * PopupRewardStory does when it opens and after a claim. A press on the button goes to the action
 * handed in by the owner.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Gifts;

/// <summary>One star gift: a chest, its gems, how near it is, and whether it waits, is claimed or is out of reach.</summary>
internal sealed class GiftCard : Node
{
    private readonly int gift;
    private readonly Plate card = new(250, 350, Tone.Card);
    private readonly Label txtValues = Text("Price", TextStyles.Heading(38), 200, 52);
    private readonly Label txtProgress = Plain("", TextStyles.Heading(20), 120, 28);
    private readonly ProgressBar sliderRewards = new(190, 26, Tone.Teal);
    private readonly Node rays = new Effect("ui/rays").Scaled(0.4f);
    private readonly Node objClaimed = Text("GiftClaimed", TextStyles.Heading(24, Theme.Palette.Green), 210, 40);
    private readonly Node objCanotClaim = Text("GiftOutOfReach", TextStyles.Small, 220, 52);
    private readonly Node objCanClaim;
    private readonly Image sprRewardsCanClaim;
    private readonly Image sprRewardsClaimed;

    public GiftCard(int gift, Action claim)
    {
        this.gift = gift;
        // Later gifts get bigger chests: 110 for gift 0, 130 for gift 1, 150 for gift 2.
        float chestSize = 110 + (20 * gift);
        objCanClaim = new ActionButton("Claim", Tone.Gold, claim, 200, 54) { Beckons = true };
        this.With(
            card,
            rays.At(0, -84),
            Icon("chest", chestSize).At(0, -84).As(out sprRewardsCanClaim),
            Icon("chest-open", chestSize).At(0, -84).Set(chest => chest.Tint = Theme.Palette.Dimmed).As(out sprRewardsClaimed),
            txtValues.At(0, 18),
            new Node().At(8, 70).With(sliderRewards, txtProgress.At(0, -1), Icon("star", 44).At(-96, -2)),
            objClaimed.At(0, 130),
            objCanotClaim.At(0, 130),
            objCanClaim.Named($"Gift{gift}").At(0, 130));
    }

    /// <summary>
    /// Where the price stands, which the popup passes to the gem effect when the gift is claimed.
    /// </summary>
    public Vector2 GemPosition => txtValues.GlobalPosition;

    public void ShowState(RewardCollectionStarInStoryMode stars)
    {
        // The goals grow by equal steps, so gift 0 needs StarsPerGift stars and gift 2 three times
        // as many.
        int needed = RewardCollectionStarInStoryMode.StarsPerGift * (gift + 1);
        txtValues.SetPrice(stars.rewardSteps[gift], isGems: true);
        txtProgress.Text = PopupRewardStory.Progress(stars, needed);
        sliderRewards.Value = stars.totalStarsCollected / needed;

        bool isWaiting = stars.IsWaiting(gift);
        // Both flags are needed, so a gift out of reach keeps its closed chest whatever isClaimeds
        // says.
        bool isClaimed = stars.isCanClaims[gift] && stars.isClaimeds[gift];
        card.Tone = isWaiting ? Tone.Chosen : isClaimed ? Tone.Well : Tone.Card;
        rays.IsShown = objCanClaim.IsShown = isWaiting;
        sprRewardsClaimed.IsShown = objClaimed.IsShown = isClaimed;
        sprRewardsCanClaim.IsShown = !isClaimed;
        objCanotClaim.IsShown = !stars.isCanClaims[gift];
    }
}
