/*
 * Spreads a given number of matches over modes, levels and fighters. Pairings works mostly from
 * the match index, so coverage is even, and leaves only the player order, difficulty and seed to
 * chance. Print just counts the matches in each mode and sets no limits.
 */
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.Soak.Surveys;

/// <summary>Hunts for errors in every story level, in versus and in the tournament. Every third bot is wild.</summary>
internal sealed class MixedSurvey(int matches) : ISurvey
{
    private static readonly FightMode[] Modes =
        [FightMode.StoryMode, FightMode.VesusMode, FightMode.StoryMode, FightMode.Tournament];

    public IEnumerable<Pairing> Pairings(Random random)
    {
        CharacterID[] fighters = [.. CharacterKinds.Fighters];
        CharacterID[] players = [.. fighters];
        for (int i = 0; i < matches; i++)
        {
            // Reshuffling at the start of each pass lets every fighter play once before any plays
            // again.
            if (i % players.Length == 0)
                random.Shuffle(players);

            // Story takes the even indices, so i / 2 steps through its levels without gaps: 0, 2,
            // 4 give levels 0, 1, 2. Random.Next excludes its upper bound, hence the + 1 that lets
            // Extreme occur.
            FightMode mode = Modes[i % Modes.Length];
            (CharacterID opponent, int difficulties) = mode == FightMode.StoryMode
                ? (CharacterKinds.FirstFoe + (i / 2 % StoryData.Levels), StoryData.Difficulties)
                : (fighters[i / 2 % fighters.Length], (int)ModeNpc.Extreme + 1);
            var difficulty = (ModeNpc)random.Next(difficulties);
            yield return new(mode, players[i % players.Length], opponent, difficulty, random.Next()) { IsWild = i % 3 == 0 };
        }
    }

    public void Print(MatchReport[] reports, Findings findings)
    {
        foreach ((FightMode mode, int count) in reports.CountBy(report => report.Pairing.Mode))
            findings.Print($"matches_{mode}", count);
    }
}
