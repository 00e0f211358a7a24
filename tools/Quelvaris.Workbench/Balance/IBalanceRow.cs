namespace Quelvaris.Workbench.Balance;

/// <summary>A row of a balance table, which can tell whether a match could be played with its values.</summary>
internal interface IBalanceRow
{
    /// <summary>What is wrong with the row, or null when it is sound.</summary>
    string? FindFault();
}
