/*
 * Draws one calendar day from its reward and its claim state. The constructor settles what never
 * changes: the card's size, the prize and the day's number. SetData then applies the state and may
 * be called again, as the calendar does after a claim. A card must therefore keep getting the same
 * day, because SetData does not touch the prize.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.State;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Daily;

/// <summary>One day of the calendar: a card with a heap of coins or gems, or a large one with a fighter.</summary>
internal sealed class DayEmpty : Node
{
    private const float ClaimedOpacity = 0.35f;

    private static readonly Vector2 SmallCard = new(210, 206);
    private static readonly Vector2 LargeCard = new(430, 444);

    private readonly Plate card;
    private readonly Plate band = new(150, 38, Tone.Violet, Cut.Banner);
    private readonly Node prize;
    private readonly Node objClaimed;
    /// <summary>
    /// Chooses the large card, the place of the check mark and whether a claimed prize fades.
    /// </summary>
    private readonly bool isFighter;

    private readonly Node objAvaiable =
        new Node().With(new Effect("ui/rays").Scaled(0.42f), new Effect("ui/sparkles").Scaled(0.7f));

    /// <summary>
    /// Reads only the reward and the day's number; the rays and the check mark get their proper
    /// state from SetData.
    /// </summary>
    public DayEmpty(DayReward day)
    {
        isFighter = day.reward.typeReward == TypeReward.CHARACTER;
        Vector2 size = isFighter ? LargeCard : SmallCard;
        card = new Plate(size.X, size.Y, Tone.Panel);
        // For a fighter, valueReward is its id and not an amount.
        prize = isFighter
            ? new FighterShowcase((CharacterID)day.reward.valueReward, size.X - 30, 270, facing: -1).At(0, 62)
            : Heap(day);
        // Half the small card's width, 105, on both sizes of card. On the large one it sits in the
        // upper right corner, clear of the figure.
        objClaimed = Entrance.Pop().With(Icon("check", SmallCard.X / 2));
        Add(card.With(
            objAvaiable.At(0, -14),
            prize,
            isFighter ? objClaimed.At(140, -140) : objClaimed.At(0, -12),
            band.At(0, 2 - (size.Y / 2)).With(
                Text("DailyDay", TextStyles.Heading(23), 120, 34).SetParameter("valueDay", day.idDay))));
    }

    public void SetData(DayReward day)
    {
        // Rays and check mark exclude each other, as each belongs to one state; a day in any other
        // state shows neither and keeps the plain tones.
        objAvaiable.IsShown = day.rewardState == DailyRewardState.UNCLAIMED_AVAILABLE;
        objClaimed.IsShown = day.rewardState == DailyRewardState.CLAIMED;
        // A faded figure would show its parts through one another.
        prize.Opacity = objClaimed.IsShown && !isFighter ? ClaimedOpacity : 1;
        (card.Tone, band.Tone) = day.rewardState switch
        {
            DailyRewardState.UNCLAIMED_AVAILABLE => (Tone.Chosen, Tone.Gold),
            DailyRewardState.CLAIMED => (Tone.Well, Tone.Green),
            _ => (Tone.Panel, Tone.Violet),
        };
    }

    /// <summary>Coins and gems take turns, so the heaps grow every second day.</summary>
    private static Node Heap(DayReward day)
    {
        // Anything but gold counts as gems here. Fighters do not reach this method, as the
        // constructor gives them a showcase.
        bool isGems = day.reward.typeReward != TypeReward.GOLD;
        // Whole-number division gives two days the same heap size: days 1 and 2 get 0, days 3 and
        // 4 get 1, days 5 and 6 get 2.
        return new Node().With(
            TreasureHeap.Of(isGems, (day.idDay - 1) / 2).At(0, -14),
            Text("Price", TextStyles.Heading(30), 186, 42).SetPrice(day.reward.valueReward, isGems).At(0, 68));
    }
}
