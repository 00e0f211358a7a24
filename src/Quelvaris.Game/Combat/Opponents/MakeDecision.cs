namespace Quelvaris.Game.Combat.Opponents;

/// <summary>The rows from which the opponent chooses in one situation.</summary>
internal sealed record MakeDecision(string Description, ConditionDecision[] listCondition)
{
    /// <summary>The intent of the first row that holds the roll, if any does.</summary>
    public NPCState? Outcome(int roll)
    {
        foreach (ConditionDecision row in listCondition)
        {
            if (row.minPercent <= roll && roll < row.maxPercent)
                return row.npcState;
        }

        return null;
    }
}
