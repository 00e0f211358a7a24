using System.Diagnostics.CodeAnalysis;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Movesets;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Game.Combat.Opponents;

/// <summary>The fighter whom the computer steers, by deciding on intents and turning them into the moves a player has.</summary>
internal abstract partial class NpcController : BaseController
{
    /// <summary>The level of the easiest opponent of the story, versus and the tutorial.</summary>
    private const int LowestLevel = 4;

    /// <summary>The damage factors of the tutorial and of easy versus, and what each versus difficulty adds.</summary>
    private const float TutorialDamage = 0.1f, VersusDamage = 0.7f, VersusDamageStep = 0.1f;

    public NPCState npcStateControl;
    public NPCState npcStateMove;

    /// <summary>Whether the opponent is a dummy, which stays frozen and decides on no action.</summary>
    public bool isTrainingMode;

    /// <summary>The level, from 0 to 12, from which every chance, reach and pause derives.</summary>
    public int modeNpc;

    public DecisionData decisionControl;
    public DecisionData decisionInputMove;

    private bool isFlagDef;
    private bool isFlagStopDef;

    protected NpcController(FighterTemplate template, Func<BaseController, MoveSet> moves)
        : base(template, moves)
    {
        isTrainingMode = ObjectPooling.THIS.fightMode is FightMode.Training or FightMode.Tutorial;
        LoadTables(isTrainingMode);
    }

    public static NpcController THIS => World.Current.Get<NpcController>();

    private NpcUIInfor npcUIInfor => World.Get<NpcUIInfor>();

    public override void OnAwake()
    {
        World.Publish(this);
        ObjectPooling hub = ObjectPooling.THIS;
        if (hub.fightMode == FightMode.StoryMode)
        {
            ElementStoryData level = hub.storyDataConstance.elementStoryData[hub.storyData.CurrentMode.currentMapOpen];
            StoryModeData strength = level.listStoryModeData[(int)hub.storyData.currentModeStory];
            (characterData.Atk, characterData.Hp) = (strength.atk, strength.hp);
        }

        npcUIInfor.maxHP = hub.fightMode == FightMode.Tutorial ? characterData.Hp / 2 : characterData.Hp;
        FillHealth(npcUIInfor.maxHP);
        CheckMode();
    }

    /// <summary>Settles the level and the damage factor by the mode; a tournament's difficulty has no say in them.</summary>
    public void CheckMode()
    {
        ObjectPooling hub = ObjectPooling.THIS;
        int step = World.Random.Next(1, 3);
        int versusMode = (int)hub.UserEmpty.versusMode;
        (modeNpc, inCreasedmgAtk) = hub.fightMode switch
        {
            FightMode.StoryMode => (LowestLevel + (step * (int)(hub.GetElementStoryData(characterID)?.modeNPC ?? 0)), 1),
            FightMode.VesusMode => (LowestLevel + (step * versusMode), VersusDamage + (VersusDamageStep * versusMode)),
            FightMode.Tutorial => (LowestLevel, TutorialDamage),
            _ => (modeNpc, inCreasedmgAtk),
        };
    }

    public override void GetHit(Vector2 m_velocityKnock, bool isIgnoreDef, float timeLoopHit, float dmgTake, bool isHitByCombo)
    {
        base.GetHit(m_velocityKnock, isIgnoreDef, timeLoopHit, dmgTake, isHitByCombo);
        npcUIInfor.ChangeValueHP(currentHealth);
    }

    public override void ExitState() => npcStateControl = NPCState.None;

    public void ResetHp() => FillHealth(characterData.Hp);

    /// <summary>Ends the tutorial's lessons: back at the start, frozen.</summary>
    public void BeforeCompleteTut(Vector2 position)
    {
        npcStateControl = npcStateMove = NPCState.Thinking;
        ReturnToStart(position, facing: -1);
    }

    /// <summary>Makes the tutorial's dummy a real opponent, a second from now.</summary>
    public void RestartTutorial()
    {
        isTrainingMode = true;
        After(1, () =>
        {
            LoadTables(forTraining: false);
            isTrainingMode = isFreezeControl = false;
        });
    }

    /// <summary>Fires skill 1 for the player to block.</summary>
    public void StepDefTutorial()
    {
        if (!isFlagDef)
            LoadTables(forTraining: false);
        (isFlagDef, isFreezeControl, npcStateControl) = (true, false, NPCState.Skill1);
        ActionSkill1();
    }

    public void StepStopDef()
    {
        if (!isFlagStopDef)
            LoadTables(forTraining: true);
        isFlagStopDef = true;
    }

    protected override void RunOutOfHealth()
    {
        if (ObjectPooling.THIS.fightMode == FightMode.Training)
            ResetHp();
        else
            base.RunOutOfHealth();
    }

    private void FillHealth(float health)
    {
        maxHealth = currentHealth = health;
        npcUIInfor.ChangeValueHP(health);
    }

    [MemberNotNull(nameof(decisionControl), nameof(decisionInputMove))]
    private void LoadTables(bool forTraining)
    {
        decisionInputMove = DecisionData.Load(World.Content, forTraining ? DecisionData.MoveTrain : DecisionData.Move);
        decisionControl = DecisionData.Load(World.Content, forTraining ? DecisionData.ControlTrain : DecisionData.Control);
    }
}
