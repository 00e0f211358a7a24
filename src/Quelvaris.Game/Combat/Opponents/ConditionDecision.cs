namespace Quelvaris.Game.Combat.Opponents;

/// <summary>A row of a decision table: the intent for rolls from its minimum up to, but not including, its maximum.</summary>
internal sealed record ConditionDecision(NPCState npcState, float minPercent, float maxPercent, float percent = 0);
