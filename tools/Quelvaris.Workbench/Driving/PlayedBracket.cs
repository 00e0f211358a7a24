using Quelvaris.Game.State;
using Quelvaris.Game.State.Tournaments;

namespace Quelvaris.Workbench.Driving;

/// <summary>Puts a tournament into the state in which a run of matches would leave it, without playing them.</summary>
internal static class PlayedBracket
{
    /// <param name="results">Ruto's results so far. The rest of the last one's stage is still undecided.</param>
    public static void Prepare(TournamentData bracket, params bool[] results)
    {
        (bracket.characterID, bracket.isFirtClickGoTourament) = (CharacterID.Ruto, true);
        bracket.SetWave1_16();
        foreach (bool isWin in results)
        {
            bracket.DecideLastStage();
            bracket.SetWinLose(isWin);
        }
    }
}
