using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Fixtures;

/// <summary>A real match in which the opponent does only what a test tells it to.</summary>
internal sealed class Duel : IDisposable
{
    public Duel(
        CharacterID player = CharacterID.Korn, CharacterID opponent = CharacterID.Ursaa, FightMode mode = FightMode.VesusMode)
    {
        Game = GameDriver.AtHome();
        QuickMatch.Start(Game.Hub, player, opponent);
        (Game.Hub.fightMode, Game.Hub.UserEmpty.characterID, Game.Hub.storyData.characterID) = (mode, player, player);
        Game.RunUntilScene(MatchScene.Name);
        Game.RunFrames(2);
        Npc.isTrainingMode = true;
        Npc.StepStopDef();
        Game.RunUntil(() => !Player.isFreezeControl);
        Game.RunFrames(2);
        Player.characterData.Crit = Npc.characterData.Crit = 100;
        StandApart(2);
    }

    public GameDriver Game { get; }
    public PlayerController Player => Game.Get<PlayerController>();
    public NpcController Npc => Game.Get<NpcController>();

    /// <summary>Whether a fighter stands on the floor with nothing locked.</summary>
    public static bool IsFree(BaseController fighter) =>
        fighter is { isCanMove: true, isCanAttack: true, isUsingSkill: false, isHitting: false, isGround: true }
        && (!fighter.isFreezeControl || fighter is NpcController { isTrainingMode: true });

    /// <summary>Starts an attack as the controls do, without asking whether it is a good idea.</summary>
    public static void Attack(BaseController fighter, Triggers attack)
    {
        fighter.OnAttackGround();
        fighter.animator.SetTrigger(attack);
    }

    /// <summary>Lands a blow from the victim's opponent.</summary>
    public static void Hit(BaseController victim, float damage) => victim.GetHit(Vector2.Zero, false, 0, damage, true);

    public static float Lost(BaseController fighter) => fighter.maxHealth - fighter.currentHealth;

    /// <summary>Stands the two face to face: the player at x, the opponent that far to the right (left if negative).</summary>
    public void StandApart(float distance, float x = 0)
    {
        Npc.input = Vector2.Zero;
        Player.PlaceAt(new Vector2(x, Arena.StandingY));
        Npc.PlaceAt(new Vector2(x + distance, Arena.StandingY));
        (Player.Facing, Npc.Facing) = (MathF.Sign(distance), -MathF.Sign(distance));
        Player.SetZeroVec();
        Npc.SetZeroVec();
        Game.RunFrames(2);
    }

    public void RunUntilBothFree()
    {
        Game.RunFrames(2);
        Game.RunUntil(() => IsFree(Player) && IsFree(Npc), within: 6);
    }

    public void Dispose() => Game.Dispose();
}
