/*
 * Crosses a table of video offers with the ways a video can end. Each case starts at home with its
 * own game, prepares the state the offer needs, taps its way to the video and lets it meet its
 * fate. It then collects the prize if there is one, steps back to the home menu and compares the
 * settled balance. A new offer needs only a new entry in the table.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Saving;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>Every video offer of the home scene, under every fate that a video can meet.</summary>
public sealed class VideoOfferTests
{
    /// <summary>
    /// The key names the test case. Unwatched is what the player keeps without the video: the daily
    /// reward pays 20 gems when watched and still 10 when not, while an offer that leaves it out
    /// pays nothing.
    /// </summary>
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["daily reward"] = new(["ClaimDay", "RewardVideo"], new(0, 20), Unwatched: new(0, 10))
        {
            Prepare = hub => hub.m_dailyRewardData.dayLast = SavedDate.LongAgo,
            Collects = true,
        },
        ["tournament prize"] = new(["RewardVideo"], new(2400, 15), Unwatched: new(800, 5))
        {
            Prepare = hub => PlayedBracket.Prepare(hub.touramentData, true, true, true, true),
            Collects = true,
        },
        ["tournament popup"] = new(["PrizeVideo"], new(2400, 15), Unwatched: new(800, 5))
        {
            Open = () => PopupRewardTourament.THIS.OpenPanel(),
            Collects = true,
        },
        ["spin"] = new(["Spin", "SpinVideo"], new(100, 0)),
        ["doubled spin"] = new(["Spin", "SpinFree", "SpinDouble"], new(200, 0), Unwatched: new(100, 0)) { Collects = true },
        ["doubled ten-spin"] = new(["Spin", "SpinTen", "SpinDouble"], new(2000, 0), Unwatched: new(1000, 0))
        {
            Prepare = hub => hub.SetBalance(0, SpinTable.Current.numberGemSpend10Roll),
            Collects = true,
        },
        ["gem shortage"] = new(["Spin", "SpinOnce", "WatchAdsGetResource"], new(0, 5)),
        ["coin shortage"] = new(["Heroes", "Layla", "Unlock", "WatchAdsGetResource"], new(320, 0)),
        ["coin deal"] = new(["Shop", "DealGold0"], new(400, 0)),
        ["gem deal"] = new(["Shop", "DealGem0"], new(0, 6)),
        ["free coins"] = new(["Shop", "ShopCoins", "ShopFree"], new(300, 0)),
        ["free gems"] = new(["Shop", "ShopGems", "ShopFree"], new(0, 5)),
        ["trial"] = new(["Versus", "VersusPlay", "Layla", "Trial"], default)
        {
            IsGranted = () => ObjectPooling.THIS.listElementDataCharacter.Exists(row => row.isUsedTrial),
        },
        ["attack booster"] = Booster(IndexBooster.BoostAtk),
        ["health booster"] = Booster(IndexBooster.BoostHp),
        ["cooldown booster"] = Booster(IndexBooster.BoostCooldown),
    };

    /// <summary>
    /// Watched and ClosedEarly keep the video open until the test closes it. Unavailable leaves no
    /// video to show, and FailsToShow has one that breaks on opening; both end in a notice to
    /// confirm.
    /// </summary>
    public enum Fate
    {
        Watched,
        ClosedEarly,
        Unavailable,
        FailsToShow,
    }

    /// <summary>
    /// Pairs every offer with every fate, 16 * 4 = 64 cases. Passing the name instead of the Offer
    /// keeps its delegates out of the test arguments.
    /// </summary>
    public static TheoryData<string, Fate> Cases()
    {
        TheoryData<string, Fate> cases = [];
        foreach (string offer in Offers.Keys)
            Array.ForEach(Enum.GetValues<Fate>(), fate => cases.Add(offer, fate));
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnOfferPaysExactlyWhatItShouldAndLeavesItsScreenUsable(string name, Fate fate)
    {
        Offer offer = Offers[name];
        using var game = GameDriver.AtHome(hub =>
        {
            // The purse is emptied first because Prepare may fill it again, as the ten-spin does
            // with its exact price.
            hub.SetBalance(0, 0);
            offer.Prepare?.Invoke(hub);
        });
        game.Platform.Adverts.HasAdverts = fate != Fate.Unavailable;
        game.Platform.Adverts.Viewing = fate == Fate.FailsToShow ? AdvertViewing.FailsToShow : AdvertViewing.StaysOpen;
        // Segment 0 pays 100 coins, which the table counts on: 100 for a spin, 200 doubled, 1000
        // for ten and 2000 for ten doubled. Offers without a wheel are not affected.
        game.RigWheel(0);
        // Must come before the taps, since the first of them is on the popup opened here.
        offer.Open?.Invoke();
        game.TapWhenReady(offer.Taps);

        if (fate is Fate.Watched or Fate.ClosedEarly)
            game.Platform.Adverts.Close(isWatched: fate == Fate.Watched);
        else
            game.TapWhenReady("Ok");
        game.RunFrames(3);
        // Without a reward the offer must not be used up, so the button that asked for the video
        // has to work again.
        if (fate != Fate.Watched)
            Assert.True(game.CanTap(offer.Taps[^1]), "The offer cannot be tried again.");
        // The base prize is still waiting here; Claim takes the raised one and NoThanks the plain
        // one.
        if (offer.Collects)
            game.TapWhenReady(fate == Fate.Watched ? "Claim" : "NoThanks");

        // Offers of coins or gems have no IsGranted, so both sides are then equal and the balance
        // below decides.
        Assert.Equal(fate == Fate.Watched, offer.IsGranted?.Invoke() ?? fate == Fate.Watched);
        game.RunUntil(() => StepBack(game));
        // Compared only back at home, after popups that may hold a payout have been left.
        Assert.Equal(fate == Fate.Watched ? offer.Watched : offer.Unwatched, game.SettledBalance());
    }

    /// <summary>
    /// Has a side effect although it serves as a condition: each call presses Escape once, so that
    /// RunUntil closes one screen after another until the home menu can be tapped.
    /// </summary>
    private static bool StepBack(GameDriver game)
    {
        game.Press(Key.Escape);
        return game.CanTap("Story");
    }

    /// <summary>
    /// The enum value's name is also the name of the button to tap. No coins or gems are paid, so
    /// success shows only in the booster being on.
    /// </summary>
    private static Offer Booster(IndexBooster booster) => new(["Story", "1-1", $"{booster}"], default)
    {
        Prepare = hub => hub.storyData.characterID = CharacterID.Ruto,
        IsGranted = () => BoosterUI.THIS.IsOn(booster),
    };

    /// <param name="Taps">The way from the home screen; the last tap asks for the video.</param>
    private sealed record Offer(string[] Taps, Payout Watched, Payout Unwatched = default)
    {
        /// <summary>
        /// Runs on the emptied purse, before the video's fate is set and before any tap.
        /// </summary>
        public Action<ObjectPooling>? Prepare { get; init; }

        /// <summary>Opens a popup to which no button leads.</summary>
        public Action? Open { get; init; }

        /// <summary>Whether the offer is on a prize that must then be claimed or declined.</summary>
        public bool Collects { get; init; }

        /// <summary>Tells whether a reward other than coins and gems was given.</summary>
        public Func<bool>? IsGranted { get; init; }
    }
}
