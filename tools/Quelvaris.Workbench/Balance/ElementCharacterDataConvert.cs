namespace Quelvaris.Workbench.Balance;

/// <summary>One fighter's row in the roster's balance table.</summary>
internal sealed class ElementCharacterDataConvert : IBalanceRow
{
    /// <summary>A label for whoever edits the table: rows are matched by position.</summary>
    public string characterID = "";
    public required float atk;
    public required float hp;
    public required float crit;
    public required float moveSpeed;

    public string? FindFault() =>
        ValueRules.Positive("Attack, health and speed", atk, hp, moveSpeed) ?? ValueRules.Percentage(nameof(crit), crit);
}
