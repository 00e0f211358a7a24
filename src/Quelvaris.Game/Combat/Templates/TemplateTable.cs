using System.Globalization;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Game.Combat.Templates;

/// <summary>The templates "Player/N" and "Npc/N" of every fighter and foe, worked out from a few lines for each.</summary>
internal sealed record TemplateTable(
    float TimeRandomStopInput,
    Dictionary<CharacterID, TemplateTable.Fighter> Roster,
    TemplateTable.Campaign[] Campaigns)
{
    public const string File = "data/templates.json";

    private const int LevelsPerBoss = 9;
    private const int LevelsPerElite = 3;

    public static TemplateTable Of(ContentFolder content) => content.Shared(File, GameContent.Kinds.TemplateTable);

    /// <summary>The template at an address: "Player/" or "Npc/" followed by the character's number.</summary>
    public FighterTemplate At(string address) => address.Split('/') switch
    {
        ["Player", string number] => Player(Parse(number)),
        ["Npc", string number] => Npc(Parse(number)),
        _ => throw new ArgumentException($"There is no template at \"{address}\".", nameof(address)),
    };

    public FighterTemplate Player(CharacterID id) => RosterFighter(id) with { ClassName = Roster[id].Player };

    public FighterTemplate Npc(CharacterID id) =>
        (id.IsFoe() ? Foe(id) : RosterFighter(id)) with { TimeRandomStopInput = TimeRandomStopInput };

    private static CharacterID Parse(string number) => (CharacterID)int.Parse(number, CultureInfo.InvariantCulture);

    private FighterTemplate RosterFighter(CharacterID id)
    {
        Fighter row = Roster[id];
        string name = id.ToString().ToLowerInvariant();
        return new FighterTemplate(id, row.Npc, $"fighters/{name}", name)
        {
            AudioSkill1 = row.SkillSounds >= 1 ? $"skills/{name}-1" : null,
            AudioSkill2 = row.SkillSounds >= 2 ? $"skills/{name}-2" : null,
            IsSkill1Shoot = row.IsSkill1Shoot,
        };
    }

    /// <summary>Each half of a campaign runs two minor foes, an elite, two more, an elite, two more and a boss.</summary>
    private FighterTemplate Foe(CharacterID id)
    {
        (int index, int position) = Math.DivRem(id - CharacterID.Campaign1_Creep1, StoryData.LevelsPerCampaign);
        (int half, int step) = Math.DivRem(position, LevelsPerBoss);
        Campaign campaign = Campaigns[index];
        int number = index + 1;
        string look = $"foes/{(int)id}";
        if (step == LevelsPerBoss - 1)
            return RosterFighter(campaign.Bosses[half]) with { CharacterID = id, Look = look };
        if (step % LevelsPerElite < LevelsPerElite - 1)
            return new FighterTemplate(id, $"CreepCampaign{number}", look, $"creep-{number}");

        int elite = (2 * half) + (step / LevelsPerElite);
        return new FighterTemplate(id, $"EliteCampaign{number}", look, campaign.EliteMoves?[elite] ?? $"elite-{number}")
        {
            AudioSkill1 = $"skills/elite-{number}",
            EffectSkill1 = campaign.EffectSkill1?[elite],
        };
    }

    /// <summary>A roster fighter's two classes, and how many skill sounds of its own it has.</summary>
    internal sealed record Fighter(string Player, string Npc, int SkillSounds = 2, bool IsSkill1Shoot = false);

    /// <summary>The roster fighters behind a campaign's two bosses, and what sets its four elites apart.</summary>
    internal sealed record Campaign(CharacterID[] Bosses, EffectEnum[]? EffectSkill1 = null, string[]? EliteMoves = null);
}
