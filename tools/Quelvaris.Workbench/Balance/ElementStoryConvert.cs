using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Balance;

/// <summary>One level's row in the story's balance table. Rewards ending in 1 pay the first win, in 2 every later one.</summary>
internal sealed class ElementStoryConvert : IBalanceRow
{
    /// <summary>A label for whoever edits the table: rows are matched by position.</summary>
    public int ID;

    /// <summary>The number of the foe's <see cref="CharacterID"/>.</summary>
    public required int ID2;
    public required string Name;
    public required float Atk;
    public required float Hp;
    public required float Spd;
    public required float Crit;
    public int AI;
    public float Int;
    public required float Atk0;
    public required float Atk1;
    public required float Atk2;
    public required float Hp0;
    public required float Hp1;
    public required float Hp2;
    public required int GoldEasy1;
    public required int GemEasy1;
    public required int GoldEasy2;
    public required int GemEasy2;
    public required int GoldNormal1;
    public required int GemNormal1;
    public required int GoldNormal2;
    public required int GemNormal2;
    public required int GoldHard1;
    public required int GemHard1;
    public required int GoldHard2;
    public required int GemHard2;

    public string? FindFault()
    {
        var foe = (CharacterID)ID2;
        if (!foe.IsFoe() || !Enum.IsDefined(foe))
            return $"{nameof(ID2)} names no foe.";
        if (string.IsNullOrWhiteSpace(Name))
            return $"{nameof(Name)} is blank.";

        return ValueRules.Positive("Attack, health and speed", Atk, Atk0, Atk1, Atk2, Hp, Hp0, Hp1, Hp2, Spd)
            ?? ValueRules.Percentage(nameof(Crit), Crit)
            ?? ValueRules.NotNegative("Coins", GoldEasy1, GoldEasy2, GoldNormal1, GoldNormal2, GoldHard1, GoldHard2)
            ?? ValueRules.NotNegative("Gems", GemEasy1, GemEasy2, GemNormal1, GemNormal2, GemHard1, GemHard2);
    }
}
