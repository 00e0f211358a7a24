using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Claims;

/// <summary>One way in which the player earns or buys something: how it starts, what the player does, and what a save shows of it.</summary>
/// <param name="Prepare">Changes the records of a first launch, before the home scene is built.</param>
/// <param name="Act">What the player does, as the steps of a routine that begins on the home scene and ends as the act pays.</param>
/// <param name="IsClaimed">Whether the records bear the claim or the purchase.</param>
/// <param name="IsPaid">Whether a change of the balance is what the claim or the purchase earns or costs.</param>
internal sealed record PayingFlow(
    string Name,
    Action<ObjectPooling> Prepare,
    Func<Hand, IEnumerable<Wait>> Act,
    Func<ObjectPooling, bool> IsClaimed,
    Func<ObjectPooling, Payout, bool> IsPaid)
{
    /// <summary>Every flow starts with this balance.</summary>
    public static readonly Payout StartBalance = new(1500, 200);

    private bool IsDaily => Name == PayingFlows.DailyReward;

    /// <summary>Readies a first launch: the tutorials are done and today's reward is had, unless it is the flow's own.</summary>
    public void SetUp(ObjectPooling hub)
    {
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Preferences.SetInt(StaticValue.Tutorial1, 1);
        if (!IsDaily)
            hub.ClaimDays(1);
        hub.SetBalance(StartBalance.Gold, StartBalance.Gems);
        Prepare(hub);
        ObjectPooling.Preferences.Flush();
    }

    /// <summary>What is wrong with the records that a restart finds, or null when the claim and its payment agree.</summary>
    public string? Fault(ObjectPooling hub)
    {
        var change = new Payout(hub.UserEmpty.golds - StartBalance.Gold, hub.UserEmpty.gems - StartBalance.Gems);
        if (!IsClaimed(hub))
            return change == default ? null : $"nothing is claimed, and the balance has changed by {change}";
        return IsPaid(hub, change) ? null : $"the claim is saved with a change of {change}";
    }
}
