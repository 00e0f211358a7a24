/*
 * Carries the design values that ObjectPooling.DataOf looks up by id, from the roster or, for a
 * foe, from the story table.
 */
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.State.Roster;

/// <summary>The design values of one fighter or foe; pictures are addresses and descriptions are terms.</summary>
internal sealed class CharacterGeneralData
{
    public string realName = "";
    /// <summary>
    /// The roster lookup takes the first match, so a second row with the same id would go unseen.
    /// </summary>
    public CharacterID characterID;
    public SoundComboType soundType;
    /// <summary>
    /// Copied into a map of avatars on its first use, so a later change does not reach
    /// GetAvatarById.
    /// </summary>
    public string sprAvatar = "";
    public string sprSkill1 = "";
    public string sprSkill2 = "";
    public string assetReferenceIdle = "";
    public float Atk;
    public float Hp;
    public float Crit;
    public float MoveSpeed;
    public float rangeAttackNormal;
    public float rangeAttackHorizontal;
    public float rangeAttackVerticle;
    public float rangeAtackSkill1;
    public float rangeAttackSkill2;
    public List<EffectEnum> listEffect = [];
    public string strSkillName1 = "";
    public string strSkillName2 = "";
    public string strSkill1Detail = "";
    public string strSkill2Detail = "";
    public string strCharacterDetail = "";
}
