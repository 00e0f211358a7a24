using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Movesets;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>The fighter whom the player steers with the on-screen joystick and buttons.</summary>
internal abstract partial class PlayerController(FighterTemplate template, Func<BaseController, MoveSet> moves)
    : BaseController(template, moves)
{
    private const float BoostedDamage = 1.1f;
    private const float BoostedHealth = 1.3f;
    private const float BoostedCooldownCut = 2;

    /// <summary>False during the first-run fight tutorial.</summary>
    public bool isCompleteTutorial;

    public static PlayerController THIS => World.Current.Get<PlayerController>();

    public VariableJoystick variableJoystick => World.Get<VariableJoystick>();

    private PlayerUIInfor playerUIInfor => World.Get<PlayerUIInfor>();

    public override void OnAwake()
    {
        World.Publish(this);
        isCompleteTutorial = ObjectPooling.Preferences.HasKey(StaticValue.Tutorial);
        FillHealth(characterData.Hp);
        if (ObjectPooling.THIS.fightMode == FightMode.StoryMode)
            ApplyBoosters(BoosterUI.THIS.listBoosters);
    }

    /// <summary>Applies the story boosters for damage, health and cooldowns, each of which is 1 when chosen.</summary>
    public void ApplyBoosters(IReadOnlyList<int> listBoosters)
    {
        if (listBoosters[(int)IndexBooster.BoostAtk] == 1)
            inCreasedmgAtk = BoostedDamage;
        if (listBoosters[(int)IndexBooster.BoostHp] == 1)
            FillHealth(characterData.Hp * BoostedHealth);
        if (listBoosters[(int)IndexBooster.BoostCooldown] == 1)
        {
            timeCoolDownSkill1 -= BoostedCooldownCut;
            timeCoolDownSkill2 -= BoostedCooldownCut;
        }
    }

    public override void GetHit(Vector2 m_velocityKnock, bool isIgnoreDef, float timeLoopHit, float dmgTake, bool isHitByCombo)
    {
        base.GetHit(m_velocityKnock, isIgnoreDef, timeLoopHit, dmgTake, isHitByCombo);
        playerUIInfor.ChangeValueHP(currentHealth);
    }

    public override void ExitState() => playerState = PlayerState.None;

    /// <summary>Revives the player with a share of the fighter's own health, and sets both fighters going again.</summary>
    public void RegenPercentHp(float percent)
    {
        ReturnToFight();
        targetBase.ReturnToFight();
        currentHealth = characterData.Hp * percent;
        cameraCinematics.Stop();
        playerUIInfor.ShowRevival(currentHealth);
        GameManager.THIS.ResumeAfterRevival();
    }

    /// <summary>Ends the tutorial's lessons: back at the start with full health, frozen.</summary>
    public void BeforeCompleteTut(Vector2 position)
    {
        FillHealth(characterData.Hp);
        ReturnToStart(position, facing: 1);
    }

    /// <summary>Frees the player for the tutorial's real fight.</summary>
    public void ReStartTutorial()
    {
        isCompleteTutorial = true;
        targetVelocityX = 0;
        canNotTakeDmg = isFreezeControl = false;
    }

    private void FillHealth(float health)
    {
        maxHealth = currentHealth = playerUIInfor.maxHP = health;
        playerUIInfor.ChangeValueHP(health);
    }
}
