using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Modes.Story;

/// <summary>How a minor foe, an elite and a boss are told apart on the map and on the level panel.</summary>
internal sealed record FoeRank(string Term, string? Badge, Tone Tone, float PortraitHeight)
{
    private const int LevelsPerElite = 3;
    private const int LevelsPerBoss = 9;

    private static readonly FoeRank Minor = new("RankMinor", null, Tone.Teal, 66);
    private static readonly FoeRank Elite = new("RankElite", "skull", Tone.Chosen, 76);
    private static readonly FoeRank Boss = new("RankBoss", "crown", Tone.Red, 88);

    public static FoeRank Of(int level) =>
        (level + 1) % LevelsPerBoss == 0 ? Boss : (level + 1) % LevelsPerElite == 0 ? Elite : Minor;
}
