/*
 * Shows a campaign's gifts and pays them out. ShowPopup picks the campaign and redraws the cards
 * from its star record; a card's button leads back to ClickReward, which marks the gift, redraws
 * the card, adds the gems and has the map refresh its own gift notice. The campaign number is the
 * state these steps share.
 */
using System.Globalization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Gifts;

/// <summary>The three gifts of gems that a campaign's stars unlock.</summary>
internal sealed class PopupRewardStory : PanelBase
{
    private readonly Label paramCollectStar = DialogTitle("GiftTitle", 560);
    private readonly GiftCard[] cards;
    private int indexMap;

    public PopupRewardStory()
    {
        // The index is a fresh lambda parameter for each card, so its button claims its own gift.
        cards = [.. Enumerable.Range(0, RewardCollectionStarInStoryMode.Gifts)
            .Select(i => new GiftCard(i, () => ClickReward(i)))];
        Add(Dialog(
            paramCollectStar,
            new Vector2(880, 500),
            () => Menu.BackClick(),
            Text("GiftHint", TextStyles.Body, 800, 36).At(0, -186),
            Row(276, cards).At(0, 40)));
    }

    private RewardCollectionStarInStoryMode Stars => Hub.storyData.StarsOf(indexMap);

    /// <summary>Such as "12/18"; the count stops at the goal.</summary>
    public static string Progress(RewardCollectionStarInStoryMode stars, int goal) =>
        string.Create(CultureInfo.InvariantCulture, $"{MathF.Min(stars.totalStarsCollected, goal)}/{goal}");

    public void ShowPopup(int index)
    {
        // Set first, because Stars looks the record up through this number on each read.
        indexMap = index;
        paramCollectStar.SetTermParameter("campaignName", StoryTerms.CampaignTerm(index))
            .SetParameter("valueProgress", Progress(Stars, RewardCollectionStarInStoryMode.MostStars));
        foreach (GiftCard card in cards)
            card.ShowState(Stars);
        OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    public void ClickReward(int indexGift)
    {
        PlayClick();
        // Relies on the card, which shows its button only while the gift is waiting. Both flags
        // are set because GiftCard takes a gift as claimed only when it finds the two together.
        Stars.isCanClaims[indexGift] = Stars.isClaimeds[indexGift] = true;
        cards[indexGift].ShowState(Stars);
        Hub.SaveTogether(() =>
        {
            CoinGemController.THIS.Change_Gem_Effect(Stars.rewardSteps[indexGift], cards[indexGift].GemPosition);
            Hub.SaveStoryData();
        });
        // Without this the map would keep its dot and sparkles for a gift already taken.
        StoryController.THIS.CheckIsHaveGift(indexMap);
    }
}
