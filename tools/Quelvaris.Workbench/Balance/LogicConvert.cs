/*
 * Overwrites the fighters and story levels held in memory with values from the balance tables.
 * Both update methods have BalanceTable.Read check the whole table before they assign anything, so
 * an exception from it leaves the data as it was. They can be called separately and in either
 * order, as they share no changing state.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.Balance;

/// <summary>Copies the balance tables into the roster and the level table, row by position. A bad row changes nothing.</summary>
internal sealed class LogicConvert(ContentFolder content, CharacterData characterData, StoryData storyData, TextWriter log)
{
    /// <summary>
    /// The level rows have no columns for reach, so UpdateFoe gives each foe these same values.
    /// </summary>
    private const float FoeNormalReach = 3;
    private const float FoeHorizontalReach = 3.2f;
    private const float FoeVerticalReach = 2;
    private const float FoeSkillReach = 5;

    public void UpdateCharacterData()
    {
        List<CharacterGeneralData> fighters = characterData.characterGeneralData;
        List<ElementCharacterDataConvert> rows =
            BalanceTable.Read(content, TextResources.CharacterData, fighters.Count, BalanceKinds.Kinds.FighterRows);
        // Zip stops at the shorter list, and Read has refused more rows than fighters, so fighters
        // past the last row keep their old values.
        foreach ((ElementCharacterDataConvert row, CharacterGeneralData fighter) in rows.Zip(fighters))
        {
            fighter.Atk = row.atk;
            fighter.Hp = row.hp;
            fighter.Crit = row.crit;
            fighter.MoveSpeed = row.moveSpeed;
        }
    }

    public void UpdateStoryData()
    {
        List<ElementStoryData> levels = storyData.elementStoryData;
        List<ElementStoryConvert> rows =
            BalanceTable.Read(content, TextResources.CharacterStory, levels.Count, BalanceKinds.Kinds.LevelRows);
        log.WriteLine($"story_rows {rows.Count}");
        foreach ((ElementStoryConvert row, ElementStoryData level) in rows.Zip(levels))
        {
            level.realName = row.Name;
            // The list is replaced, not added to, so a repeated update still leaves three entries.
            // Their order is easy, normal, hard, which pairs Atk0 and Hp0 with the easy rewards.
            level.listStoryModeData =
            [
                Difficulty(row.Atk0, row.Hp0, (row.GoldEasy1, row.GemEasy1), (row.GoldEasy2, row.GemEasy2)),
                Difficulty(row.Atk1, row.Hp1, (row.GoldNormal1, row.GemNormal1), (row.GoldNormal2, row.GemNormal2)),
                Difficulty(row.Atk2, row.Hp2, (row.GoldHard1, row.GemHard1), (row.GoldHard2, row.GemHard2)),
            ];
            UpdateFoe(level.characterStoryData, row);
        }
    }

    private static StoryModeData Difficulty(float atk, float hp, (int Gold, int Gems) first, (int Gold, int Gems) later) => new()
    {
        atk = atk,
        hp = hp,
        rewardGoldStory = first.Gold,
        rewardGemsStory = first.Gems,
        rewardGoldStorySecond = later.Gold,
        rewardGemsStorySecond = later.Gems,
    };

    private static void UpdateFoe(CharacterGeneralData foe, ElementStoryConvert row)
    {
        foe.realName = row.Name;
        // The cast gives a defined foe, because the row's FindFault has already refused other
        // numbers.
        foe.characterID = (CharacterID)row.ID2;
        foe.Atk = row.Atk;
        foe.Hp = row.Hp;
        foe.Crit = row.Crit;
        foe.MoveSpeed = row.Spd;
        foe.rangeAttackNormal = FoeNormalReach;
        foe.rangeAttackHorizontal = FoeHorizontalReach;
        foe.rangeAttackVerticle = FoeVerticalReach;
        foe.rangeAtackSkill1 = FoeSkillReach;
        foe.rangeAttackSkill2 = FoeSkillReach;
    }
}
