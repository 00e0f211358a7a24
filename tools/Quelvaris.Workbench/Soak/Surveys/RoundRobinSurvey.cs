using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Soak.Surveys;

/// <summary>Is any fighter lopsided? Each meets every other, once steered by the bot and once by the computer.</summary>
internal sealed class RoundRobinSurvey(int rounds) : ISurvey
{
    /// <summary>Where one side nearly always wins, every fighter scores a half, whatever its strength.</summary>
    private const ModeNpc EvenDifficulty = ModeNpc.Extreme;

    private const int LeastPercent = 30, MostPercent = 70;

    public IEnumerable<Pairing> Pairings(Random random) =>
        from round in Enumerable.Range(0, rounds)
        from player in CharacterKinds.Fighters
        from opponent in CharacterKinds.Fighters
        where player != opponent
        select new Pairing(FightMode.VesusMode, player, opponent, EvenDifficulty, random.Next());

    public void Print(MatchReport[] reports, Findings findings)
    {
        findings.Expect("bot_wins", Findings.WinPercent(reports), LeastPercent, MostPercent);
        foreach (CharacterID fighter in CharacterKinds.Fighters)
        {
            double asPlayer = Findings.WinPercent(reports.Where(report => report.Pairing.Player == fighter));
            double asOpponent = 100 - Findings.WinPercent(reports.Where(report => report.Pairing.Opponent == fighter));
            findings.Expect($"wins_{fighter}", (asPlayer + asOpponent) / 2, LeastPercent, MostPercent);
        }
    }
}
