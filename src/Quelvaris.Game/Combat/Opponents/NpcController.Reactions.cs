using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.States;

namespace Quelvaris.Game.Combat.Opponents;

/// <summary>How the opponent chooses its next action: by a sure answer to what the player does, or by its table.</summary>
internal abstract partial class NpcController
{
    /// <summary>The situations of the action table.</summary>
    private const int InTheAir = 0, WithinReach = 1, UnderAttack = 2, Otherwise = 3;

    /// <summary>A table of nothing but skills and dashes that are not ready must not hang the game.</summary>
    private const int MostRolls = 32;

    /// <summary>The highest percentile roll that still gives a sure answer at level 0, and what each level adds.</summary>
    private const int SureRoll = 20, SureRollPerLevel = 8;

    /// <summary>The longest pause between two decisions at level 0, and what each level takes off it.</summary>
    private const float LongestPause = 4, PauseCutPerLevel = 0.4f;

    private bool waitFakeInput;

    private bool IsOnFloor => controller.collisions.below;

    /// <summary>Whether the opponent is in the air after a first jump.</summary>
    private bool HasJumped => isCanDoubleJump;

    public void ComputerAI()
    {
        if (!waitFakeInput && !isTrainingMode)
            Run(IeFakeInput());
    }

    public IEnumerator<Wait> IeFakeInput()
    {
        waitFakeInput = true;
        if (!isFreezeControl)
            React(isSure: SureRoll + (SureRollPerLevel * modeNpc) >= World.Random.Next(100));
        yield return Wait.Seconds(World.Random.Between(0, LongestPause - (PauseCutPerLevel * modeNpc)));
        waitFakeInput = false;
    }

    /// <summary>Rolls on a situation of the action table, and again for as long as it gives a move that is not ready.</summary>
    public void ChangeState(int situation)
    {
        for (int i = 0; i < MostRolls && !isFreezeControl && Roll(decisionControl, situation) is { } intent; i++)
        {
            if (IsReadyFor(intent))
            {
                npcStateControl = intent;
                return;
            }
        }
    }

    private bool IsReadyFor(NPCState intent) => intent switch
    {
        NPCState.Skill1 => CanUsingSkill1(),
        NPCState.Skill2 => CanUsingSkill2(),
        NPCState.Dash => CanUsingDash(),
        _ => true,
    };

    private void React(bool isSure)
    {
        switch (targetBase.playerState)
        {
            case PlayerState.None or PlayerState.Jump:
                TakeTheOpening(isSure);
                break;
            case PlayerState.AttackNormal or PlayerState.AttackHorizontal:
            case PlayerState.FlyAttackNormal or PlayerState.FlyAttackVerticle:
                AnswerAttack(isSure);
                break;
            case PlayerState.Dash when isSure:
                npcStateControl = NPCState.Attack;
                break;
            case PlayerState.Def when isSure && IsInRangeSkill2():
                npcStateControl = NPCState.Skill2;
                break;
            case PlayerState.Skill1 when isSure && IsDangerSkill1():
                Evade(mayBlock: true);
                break;
            case PlayerState.Skill1:
                ChangeState(InTheAir);
                break;
            case PlayerState.Skill2 when isSure:
                Evade(mayBlock: false);
                break;
            case PlayerState.Dash or PlayerState.Def or PlayerState.Skill2:
                ChangeState(Otherwise);
                break;
        }
    }

    private void TakeTheOpening(bool isSure)
    {
        if (isDefending)
            animator.Defense = DefensePhase.Released;

        bool isInReach = IsInRangeAttackHorizontal() || IsInRangeAttackNormal() || IsInRangeAttackVerticle();
        if (!isSure)
        {
            if (isInReach)
                ChangeState(HasJumped ? InTheAir : WithinReach);
        }
        else if (!HasJumped && CanUsingSkill2() && IsInRangeSkill2())
        {
            TurnOnPlayer(NPCState.Skill2);
        }
        else if (!HasJumped && CanUsingSkill1() && IsInRangeSkill1())
        {
            TurnOnPlayer(NPCState.Skill1);
        }
        else if (isInReach)
        {
            TurnOnPlayer(NPCState.Attack);
        }
    }

    private void AnswerAttack(bool isSure)
    {
        if (!isSure)
            ChangeState(UnderAttack);
        else if (HasJumped)
            npcStateControl = IsInRangeAttackHorizontal() ? NPCState.Dash : npcStateControl;
        else if (CanUsingSkill2() && IsInRangeSkill2() && !IsDangerAttack())
            Approach(NPCState.Skill2);
        else if (CanUsingSkill1() && IsInRangeSkill1() && !IsDangerAttack())
            Approach(NPCState.Skill1);
        else if (!IsInRangeAttackHorizontal())
            ChangeState(UnderAttack);
        else if (IsOnFloor)
            npcStateControl = NPCState.Def;
    }

    private void Evade(bool mayBlock)
    {
        bool heads = World.Random.Next(2) == 0;
        if (IsOnFloor)
            npcStateControl = mayBlock && heads ? NPCState.Def : NPCState.Dash;
        else if (heads)
            npcStateControl = NPCState.Dash;
        else
            isClickJump |= isCanDoubleJump;
    }

    private void TurnOnPlayer(NPCState intent)
    {
        Approach(intent);
        FlipCharacter();
    }

    private void Approach(NPCState intent) => (input.X, npcStateControl) = (DirectionToTarget.X, intent);
}
