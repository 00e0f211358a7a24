namespace Quelvaris.Workbench.Driving;

/// <summary>Seeded random numbers in which the draws from one range can be fixed.</summary>
internal sealed class LoadedDice(int seed) : Random(seed)
{
    /// <summary>Every draw from 0 up to the limit gives the value.</summary>
    public (int Limit, int Value)? Fixed { get; set; }

    public override int Next(int maxValue) => Fixed is var (limit, value) && limit == maxValue ? value : base.Next(maxValue);
}
