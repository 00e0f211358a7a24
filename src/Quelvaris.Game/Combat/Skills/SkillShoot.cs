/*
 * Moves a pooled effect along a straight line and decides by its first valid contact how the
 * flight ends. Shoot arms it through isCanTrigger and sets the damage of a single hit; Step moves
 * it; the Tip zone passes contacts to TriggerEnter. An arena edge or an opposing skill makes it
 * vanish, while a victim leads to HitOnce or, with a timeLock above 0, to the timed hits of
 * IeHold.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>A projectile: it flies until it meets the opponent, the other side's skill or the edge of the arena.</summary>
internal class SkillShoot : SkillObject, IFrameStep
{
    private const float HoldReactionSeconds = 0.5f;
    private const float PushReactionSeconds = 1;

    private static readonly Vector2 PushKnock = new(20, 9);

    private readonly ProjectileTemplate template;
    private readonly Zone colliderObject;
    private Vector2 velocity;
    private float dmgSkill;
    private bool isCanTrigger;

    public SkillShoot(Effect visual, ProjectileTemplate template)
        : base(visual, template.audio)
    {
        this.template = template;
        colliderObject = Add(new Tip(this) { Radius = template.radius });
    }

    private float waitTimeHit => template.timeLock / template.numberTakeHit;

    /// <summary>Fires the projectile; <paramref name="dmgSkill"/> is shared out among its hits.</summary>
    public void Shoot(Vector2 direction, float dmgSkill, string tag, bool isRorate)
    {
        isCanTrigger = true;
        // The push counts as a hit of its own: 50 with 4 hits and a push gives 10 each. The floor
        // of 1 prevents a division by zero.
        this.dmgSkill = dmgSkill / MathF.Max(template.numberTakeHit + (template.isPush ? 1 : 0), 1);
        Launch(colliderObject, tag);
        // Without isRorate, velocity and rotation keep the values they have; velocity is zero in a
        // new object.
        if (!isRorate)
            return;

        velocity = direction * template.speed;
        TurnTowards(direction);
    }

    public void Step() => Visual.Position += velocity * Clock.Delta;

    public virtual void TriggerEnter(Zone collision)
    {
        if (!isCanTrigger)
            return;

        if (collision.Tag == ObjTag.DestroySkill)
        {
            ShowImpact(AtEndHeight(Visual.Position));
            Vanish();
        }
        else if (collision.Layer == layerSkillTarget)
        {
            ShowImpact(Visual.Position, !template.notShowExplosionCollisionWithOtherSkill);
            Vanish();
        }
        else if (collision.Tag == tagTarget && collision.Parent is BaseController victim)
        {
            // Disarmed before the hits begin, so that contacts during the hold can neither start a
            // second series nor end this one.
            isCanTrigger = false;
            if (template.timeLock > 0)
                Run(IeHold(victim, victim.Position));
            else
                HitOnce(victim);
        }
    }

    private void HitOnce(BaseController victim)
    {
        ShowImpact(victim.Position);
        victim.SetStateBeforeAttack(PushReactionSeconds, true);
        Push(victim, Shakes.SkillLock);
        Vanish();
    }

    private IEnumerator<Wait> IeHold(BaseController victim, Vector2 contact)
    {
        // Slows the flight but keeps its direction. Normalising a zero vector would give NaN and
        // spoil the position in Step.
        if (velocity != Vector2.Zero)
            velocity = Vector2.Normalize(velocity) * template.speedMoveAfterCollison;

        for (int hit = 0; hit < template.numberTakeHit; hit++)
        {
            ShowImpact(contact, template.isShowEffect);
            victim.GetHit(Vector2.Zero, template.ignoreDef, HoldReactionSeconds, dmgSkill, isHitByCombo: true);
            Camera.Shake(Shakes.SkillLock);
            // The wait also follows the last hit, so the push comes when timeLock is over: 1 s and
            // 4 hits give hits at 0, 0.25, 0.5 and 0.75 s, and the push at 1 s.
            yield return Wait.Seconds(waitTimeHit);
        }

        if (template.isPush)
        {
            Push(victim, Shakes.SkillPush);
            ShowImpact(AtEndHeight(contact), template.isShowEffectPush);
        }

        // Without autoDisable the visual stays shown and keeps drifting, but is already disarmed.
        if (template.autoDisable)
            Vanish();
    }

    private void Push(BaseController victim, string shake)
    {
        victim.GetHit(Away(victim, PushKnock), template.ignoreDef, PushReactionSeconds, dmgSkill, isHitByCombo: true);
        Camera.Shake(shake);
    }

    private void Vanish()
    {
        isCanTrigger = false;
        Visual.Hide();
    }

    private Vector2 AtEndHeight(Vector2 place) =>
        template.yPosWhenDestroySkill == 0 ? place : place with { Y = template.yPosWhenDestroySkill };

    private void ShowImpact(Vector2 place, bool isWanted = true)
    {
        // A template without an effect shows nothing, even where one is wanted.
        if (isWanted && template.stringGetEffect is { } effect)
            PooledEffects.Show(effect, place);
    }

    private sealed class Tip(SkillShoot projectile) : Zone
    {
        /// <summary>
        /// TriggerEnter is virtual, so a subclass's override receives these contacts too.
        /// </summary>
        protected override void OnContact(Zone other) => projectile.TriggerEnter(other);
    }
}
