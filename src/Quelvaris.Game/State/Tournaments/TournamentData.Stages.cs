/*
 * Draws the bracket and settles it stage by stage. SetWinLose records a fought stage and advances
 * wave first; DecideLastStage then has Decide fill that stage's losers and the next stage's
 * entrants. A defeat carries Decide on through the final, which leaves wave at Stages.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.State.Tournaments;

internal sealed partial class TournamentData
{
    private const int Final = Stages - 1;

    /// <summary>Draws a new bracket, in which locked fighters take part as well.</summary>
    public void SetWave1_16()
    {
        Random random = World.Current.Random;
        List<ElementDataCharacter> candidates = ObjectPooling.THIS.listElementDataCharacter.FindAll(CanEnter);
        wave = 0;
        if (characterID == CharacterID.None)
            characterID = random.Pick(candidates.FindAll(row => row.IsOwned)).characterId;

        int[] rivals = [.. candidates.Select(row => (int)row.characterId).Where(id => id != (int)characterID)];
        random.Shuffle(rivals);
        // The player goes in front because Decide looks for the player's pair at index 0 of each
        // list.
        listCharacterWave1_16 = [(int)characterID, .. rivals.Take(Entrants - 1)];
    }

    public void SetWave2_8(bool isWin) => Decide(0, isWin);

    public void SetWave3_4(bool isWin) => Decide(1, isWin);

    public void SetWave4_2(bool isWin) => Decide(2, isWin);

    public void SetWave5_1(bool isWin) => Decide(Final, isWin);

    /// <summary>Decides the rest of the stage that the player fought last, unless that has been done.</summary>
    public void DecideLastStage()
    {
        int stage = wave - 1;
        Action<bool>[] decisions = [SetWave2_8, SetWave3_4, SetWave4_2, SetWave5_1];
        // An empty list of losers marks an undecided stage; deciding it twice would append its
        // pairs again.
        if (stage >= 0 && LosersOf(stage).Count == 0)
            decisions[stage](CheckIsWin(stage));
    }

    /// <summary>Decides a stage around the player's result; once the player is out, the later stages follow at once.</summary>
    private void Decide(int stage, bool isWin)
    {
        // After a fought stage wave is already one past it, so a fought final fills the spare
        // fifth entry; when a defeat runs on, wave equals the stage itself.
        isWaveWin[wave] = isWin;
        wave = stage + 1;
        List<int> entrants = EntrantsOf(stage);
        if (stage == Final)
        {
            listLoseCharacterWave5_1.Add(entrants[isWin ? 1 : 0]);
            return;
        }

        int player = (int)characterID;
        // A player beaten in stage 0 is missing from stage 1, so there pair 0 is drawn by lot too.
        bool isPlayerIn = isWin || stage == 0 || entrants.Contains(player);
        for (int pair = 0; pair < entrants.Count; pair += 2)
        {
            bool isPlayersPair = pair == 0 && isPlayerIn;
            (int first, int second) = (isPlayersPair ? player : entrants[pair], entrants[pair + 1]);
            bool firstWins = isPlayersPair ? isWin : World.Current.Random.Next(2) == 0;
            EntrantsOf(stage + 1).Add(firstWins ? first : second);
            LosersOf(stage).Add(firstWins ? second : first);
        }

        if (!isWin)
            Decide(stage + 1, isWin: false);
    }
}
