namespace Quelvaris.Workbench.Soak;

/// <summary>A question about the game that a set of matches answers.</summary>
internal interface ISurvey
{
    IEnumerable<Pairing> Pairings(Random random);

    void Print(MatchReport[] reports, Findings findings);
}
