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

    private float Distance => Vector2.Distance(Position, targetBase.Position);

    /// <summary>The opponent measures its normal attacks by the player's reaches, not by its own.</summary>
    private CharacterGeneralData PlayerData => targetBase.characterData;

    private bool isSkill1Shoot => targetBase.Template.IsSkill1Shoot;

    public bool IsInRangeAttackHorizontal() => Distance < PlayerData.rangeAttackHorizontal * IfSteering(1.5f);

    public bool IsInRangeAttackNormal() => Distance < PlayerData.rangeAttackNormal * IfSteering(1.5f);

    public bool IsInRangeAttackVerticle() =>
        !isGround
        && Position.Y > targetBase.Position.Y
        && MathF.Abs(Position.X - targetBase.Position.X) < PlayerData.rangeAttackVerticle * IfSteering(1.5f);

    public bool IsInRangeSkill1() => IsInSkillRange(characterData.rangeAtackSkill1 * IfSteering(1.6f - (0.5f * modeNpc)));

    public bool IsInRangeSkill2() => IsInSkillRange(characterData.rangeAttackSkill2 * IfSteering(1.6f - (modeNpc / 20f)));

    public bool IsDangerAttack()
    {
        int expertise = modeNpc / 10;
        return Distance < World.Random.Between(1 + (3 * expertise), 10 - (4 * expertise)) * IfSteering(1.2f);
    }

    public bool IsDangerSkill1() => isSkill1Shoot
        ? ZoneSpace.Of(World).AnyWithin(Position, PlayerData.rangeAtackSkill1, SkillLayers.Player)
        : Distance < PlayerData.rangeAtackSkill1;

    private bool IsInSkillRange(float reach) => Distance < reach && targetBase.Position.Y <= Position.Y + SkillHeadroom;

    private float IfSteering(float factor) => targetBase.isInputMoving ? factor : 1;
}
