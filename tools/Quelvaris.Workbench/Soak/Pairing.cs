using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Soak;

/// <summary>One match of a soak: who fights whom, how hard the computer plays, and whether the bot plays wildly.</summary>
internal sealed record Pairing(CharacterID Player, CharacterID Opponent, ModeNpc Difficulty, bool IsWild, int Seed)
{
    private const int Difficulties = 4;

    /// <summary>Goes round all fighters on one side and all fighters and foes on the other; every third bot is wild.</summary>
    public static IEnumerable<Pairing> Mixed(int matches, int seed)
    {
        var random = new Random(seed);
        CharacterID[] players = [.. CharacterKinds.Fighters];
        CharacterID[] opponents = [.. Enum.GetValues<CharacterID>().Where(id => id != CharacterID.None)];
        for (int i = 0; i < matches; i++)
        {
            if (i % players.Length == 0)
                random.Shuffle(players);
            var difficulty = (ModeNpc)random.Next(Difficulties);
            yield return new(players[i % players.Length], opponents[i % opponents.Length], difficulty, i % 3 == 0, random.Next());
        }
    }

    /// <summary>Every fighter against every other, on both sides and at every difficulty, always with the sensible bot.</summary>
    public static IEnumerable<Pairing> RoundRobin(int seed)
    {
        var random = new Random(seed);
        return
            from player in CharacterKinds.Fighters
            from opponent in CharacterKinds.Fighters
            where player != opponent
            from difficulty in Enumerable.Range(0, Difficulties)
            select new Pairing(player, opponent, (ModeNpc)difficulty, IsWild: false, random.Next());
    }
}
