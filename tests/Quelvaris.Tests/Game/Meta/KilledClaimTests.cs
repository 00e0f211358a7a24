/*
 * Lets a Claimant carry out one paying flow, kills the game a given time later and inspects the
 * hub that comes back. The moments pair a flow's name with the seconds between act and kill, so
 * the kill can fall before, during or after the payment's animation.
 */
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;
using Quelvaris.Workbench.Stress.Claims;
using Quelvaris.Workbench.Stress.Taps;

namespace Quelvaris.Tests.Game.Meta;

/// <summary>A kill at any moment after the player acts leaves a claim or a purchase saved with its payment, or neither.</summary>
public sealed class KilledClaimTests
{
    public static TheoryData<string, float> Moments => new()
    {
        { PayingFlows.DailyReward, 0 }, { PayingFlows.DailyReward, 0.5f }, { PayingFlows.DailyReward, 1.2f },
        { "quest", 0.3f }, { "all_quests", 0.3f },
        { "free_spin", 1 }, { "gem_spin", 1 }, { "ten_spins", 0 }, { "ten_spins", 1 }, { "ten_spins", 4 },
        { "loyal_fighter", 0.5f }, { "coin_purchase", 0 }, { "gem_purchase", 0 }, { "star_gift", 0.3f },
        { "tournament_prize", 0.5f }, { "story_win", 0.5f }, { "versus_win", 0.5f },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void WhatIsClaimedIsPaidAndWhatIsPaidIsClaimed(string name, float secondsAfter)
    {
        // A name that matches no flow gives null here, so the names in Moments must agree with
        // PayingFlows.All.
        PayingFlow flow = Array.Find(PayingFlows.All, flow => flow.Name == name)!;
        using var game = new GameDriver(new FakePlatform { Store = new FragileStore() });
        bool hasActed = false;
        // The callback marks the moment of the act. The delay before the kill is counted from
        // there, not from the start of the game.
        game.World.Root.Add(new Claimant(flow, () => hasActed = true));
        game.RunUntil(() => hasActed, within: 60);
        game.RunSeconds(secondsAfter);

        game.Kill();
        // A flow that saved nothing would also be consistent, so the act itself must have survived
        // before claim and payment are compared.
        Assert.True(flow.IsClaimed(game.Hub), "The act was not saved.");
        Assert.Null(flow.Fault(game.Hub));
    }
}
