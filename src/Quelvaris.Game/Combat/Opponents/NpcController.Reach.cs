using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Skills;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.Combat.Opponents;

/// <summary>What the opponent believes it can hit, and be hit by. A moving player widens most guesses.</summary>
internal abstract partial class NpcController
{
    /// <summary>A player further above the opponent than this is out of reach of its skills.</summary>
    private const float SkillHeadroom = 2;

    /// <summary>How a steering player stretches the reach of attacks, of skills, and of its own threat.</summary>
    private const float AttackStretch = 1.5f, SkillStretch = 1.6f, DangerStretch = 1.2f;

    /// <summary>What each level takes off that stretch. Skill 1's goes negative, which rules out a moving target.</summary>
    private const float Skill1StretchPerLevel = 0.5f, Skill2StretchPerLevel = 0.05f;

    /// <summary>From this level on, the opponent guesses more closely how far the player's attack goes.</summary>
    private const int ExpertLevel = 10;

    private static readonly (float Least, float Most) NoviceDangerGuess = (1, 10), ExpertDangerGuess = (4, 6);

    private float Distance => Vector2.Distance(Position, targetBase.Position);

    /// <summary>The opponent measures its normal attacks by the player's reaches, not by its own.</summary>
    private CharacterGeneralData PlayerData => targetBase.characterData;

    private bool isSkill1Shoot => targetBase.Template.IsSkill1Shoot;

    public bool IsInRangeAttackHorizontal() => Distance < PlayerData.rangeAttackHorizontal * IfSteering(AttackStretch);

    public bool IsInRangeAttackNormal() => Distance < PlayerData.rangeAttackNormal * IfSteering(AttackStretch);

    public bool IsInRangeAttackVerticle() =>
        !isGround
        && Position.Y > targetBase.Position.Y
        && MathF.Abs(Position.X - targetBase.Position.X) < PlayerData.rangeAttackVerticle * IfSteering(AttackStretch);

    public bool IsInRangeSkill1() => IsInSkillRange(characterData.rangeAtackSkill1, Skill1StretchPerLevel);

    public bool IsInRangeSkill2() => IsInSkillRange(characterData.rangeAttackSkill2, Skill2StretchPerLevel);

    public bool IsDangerAttack()
    {
        (float least, float most) = modeNpc < ExpertLevel ? NoviceDangerGuess : ExpertDangerGuess;
        return Distance < World.Random.Between(least, most) * IfSteering(DangerStretch);
    }

    public bool IsDangerSkill1() => isSkill1Shoot
        ? ZoneSpace.Of(World).AnyWithin(Position, PlayerData.rangeAtackSkill1, SkillLayers.Player)
        : Distance < PlayerData.rangeAtackSkill1;

    private bool IsInSkillRange(float reach, float stretchPerLevel) =>
        Distance < reach * IfSteering(SkillStretch - (stretchPerLevel * modeNpc))
        && targetBase.Position.Y <= Position.Y + SkillHeadroom;

    private float IfSteering(float factor) => targetBase.isInputMoving ? factor : 1;
}
