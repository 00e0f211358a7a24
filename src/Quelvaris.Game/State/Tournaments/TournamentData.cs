using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.State.Tournaments;

/// <summary>The saved knock-out bracket: sixteen entrants, four stages, and the player first in every list reached.</summary>
internal sealed partial class TournamentData
{
    public const int Entrants = 16;
    public const int Stages = 4;
    public const int Results = Stages + 1;

    /// <summary>The values of <see cref="isStateTourament"/>.</summary>
    public const int Running = 0, Lost = 1, Won = 2;

    /// <summary>How many of the player's stages are decided.</summary>
    public int wave;
    public ModeNpc currentDifficult;
    public CharacterID characterID;
    public List<int> listCharacterWave1_16 = [];
    public List<int> listWinCharacterWave2_8 = [];
    public List<int> listLoseCharacterWave2_8 = [];
    public List<int> listWinCharacterWave3_4 = [];
    public List<int> listLoseCharacterWave3_4 = [];
    public List<int> listWinCharacterWave4_2 = [];
    public List<int> listLoseCharacterWave4_2 = [];
    public List<int> listLoseCharacterWave5_1 = [];

    /// <summary>The player's result in each stage; the last entry repeats the final's.</summary>
    public bool[] isWaveWin = new bool[Results];
    public bool[] isRecieveReward = new bool[Results];

    /// <summary>A bracket exists.</summary>
    public bool isFirtClickGoTourament;
    public int isStateTourament;

    public bool IsFinished => wave == Stages;

    public bool IsWon => IsFinished && CheckIsWin(Final);

    /// <summary>The finalist who did not lose; only a finished bracket has one.</summary>
    public CharacterID Champion => (CharacterID)listWinCharacterWave4_2.Except(listLoseCharacterWave5_1).First();

    /// <summary>"1-16" for the first stage, down to "1-2" for the final.</summary>
    public static string NameOfStage(int stage) => $"1-{Entrants >> stage}";

    /// <summary>The term for a stage in words, such as "Semi-final"; the stage after the final reads "Finished".</summary>
    public static string TermOfStage(int stage) => $"TournamentStage{stage}";

    public static bool CanEnter(ElementDataCharacter row) =>
        row.characterId != CharacterID.None && row.unlockType != UnlockType.CommingSoon;

    /// <summary>Who fights in a stage, pair by pair; empty until the stage before is decided.</summary>
    public List<int> EntrantsOf(int stage) => stage switch
    {
        0 => listCharacterWave1_16,
        1 => listWinCharacterWave2_8,
        2 => listWinCharacterWave3_4,
        _ => listWinCharacterWave4_2,
    };

    /// <summary>Who lost in a stage, pair by pair; empty until it is decided.</summary>
    public List<int> LosersOf(int stage) => stage switch
    {
        0 => listLoseCharacterWave2_8,
        1 => listLoseCharacterWave3_4,
        2 => listLoseCharacterWave4_2,
        _ => listLoseCharacterWave5_1,
    };

    public bool CheckIsWin(int numberRound) => isWaveWin[numberRound];

    /// <summary>Records the player's result in the current stage.</summary>
    public void SetWinLose(bool isWin)
    {
        isWaveWin[wave++] = isWin;
        ObjectPooling.THIS.SaveTouramentData();
    }

    /// <summary>Discards the bracket, keeping the difficulty and the fighter.</summary>
    public void ClearTourament()
    {
        isStateTourament = Running;
        wave = 0;
        isFirtClickGoTourament = false;
        Array.Clear(isWaveWin);
        Array.Clear(isRecieveReward);
        for (int stage = 0; stage < Stages; stage++)
        {
            EntrantsOf(stage).Clear();
            LosersOf(stage).Clear();
        }

        ObjectPooling.THIS.SaveTouramentData();
    }
}
