/*
 * Stretches a pooled effect and its contact zone frame by frame, and turns what the zone touches
 * into blows or a clash. Shoot resets the shot's state and starts IeGrow; the zone reports
 * contacts to TakeDmg, which hides the zone and starts IeImpact for a victim or IeFade for an
 * opposing skill. These routines run beside the growth, which ends early only when isStopSkill is
 * set.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>A beam: it grows to its length, hits the opponent three times, and stops short at the other side's skill.</summary>
internal sealed class SkillKame : SkillObject
{
    private const int Blows = 3;
    private const float waitShowEffectHit = 0.2f;
    private const float LingerSeconds = 0.8f;
    private const float ClashEffectSeconds = 1;
    private const float ReactionSeconds = 0.6f;

    private static readonly Vector2 PushKnock = new(15, 8);

    private readonly BeamTemplate template;
    private readonly CollisionSkillKame boxCollider2D;
    private Routine? routineScale;
    private Vector2 dir;
    private float dmgSkill;
    private bool takeDmgToTarget;
    private bool isStopSkill;

    public SkillKame(Effect visual, BeamTemplate template)
        : base(visual, template.audio)
    {
        this.template = template;
        boxCollider2D = Add(new CollisionSkillKame(this).Hidden());
    }

    public void Shoot(Vector2 direction, float dmgSkill, string tag)
    {
        (dir, this.dmgSkill, takeDmgToTarget, isStopSkill) = (direction, dmgSkill, false, false);
        Launch(boxCollider2D, tag);
        TurnTowards(direction);
        // A reused beam may still be growing from its last shot, and two growth loops would both
        // set its length and zone.
        routineScale?.Stop();
        routineScale = Run(IeGrow());
    }

    public void TakeDmg(Zone collision)
    {
        if (collision.Tag == tagTarget && !takeDmgToTarget && collision.Parent is BaseController victim)
        {
            // Set before the blows start, so that a further contact cannot begin a second series.
            // The visual goes on growing meanwhile.
            takeDmgToTarget = true;
            boxCollider2D.Hide();
            Run(IeImpact(victim, victim.Position));
        }
        else if (collision.Layer == layerSkillTarget)
        {
            isStopSkill = true;
            boxCollider2D.Hide();
            Run(IeFade());
            // Capped at the drawn tip: with a length of 12 and the other skill 15 away, the effect
            // appears at 12.
            float distance = MathF.Min(Vector2.Distance(Visual.Position, collision.GlobalPosition), Visual.Length);
            ShowImpact(Visual.Position + (dir * distance), ClashEffectSeconds);
        }
    }

    /// <summary>Ends the beam, unless the pool has meanwhile handed it to the other side.</summary>
    public void PutOutIfFiredBy(BaseController shooter)
    {
        // tagTarget names the side to hit, so the shooter is recognised by its opponent's tag.
        if (tagTarget == ObjTag.OpponentOf(shooter))
            Visual.Hide();
    }

    private IEnumerator<Wait> IeGrow()
    {
        boxCollider2D.Show();
        for (float lengh = 0; lengh < template.lenghtSkill && !isStopSkill;)
        {
            boxCollider2D.Size = new Vector2(lengh * template.startSizePar, template.ySizeBox);
            // Half the length as offset keeps the near end at the beam's origin.
            boxCollider2D.Position = new Vector2(boxCollider2D.Size.X / 2, 0);
            // Counted in pieces, so the tip gains speed units a second whatever the piece size:
            // 150 at 1/60 s is 2.5 units.
            lengh += template.speed / template.startSizePar * Clock.Delta;
            Visual.Length = lengh * template.startSizePar;
            yield return Wait.Frame;
        }

        Run(IeFade());
    }

    private IEnumerator<Wait> IeFade()
    {
        yield return Wait.Seconds(LingerSeconds);
        Visual.Hide();
    }

    private IEnumerator<Wait> IeImpact(BaseController victim, Vector2 contact)
    {
        // Two blows fall at 0 and 0.2 s and the push at 0.4 s; a dmgSkill of 30 gives 10 each
        // time.
        for (int numberShowEffect = 0; numberShowEffect < Blows - 1; numberShowEffect++)
        {
            ShowImpact(contact, template.timeDisableEffect);
            Strike(victim, Vector2.UnitY, Shakes.SkillLock);
            yield return Wait.Seconds(waitShowEffectHit);
        }

        Strike(victim, Away(victim, PushKnock), Shakes.SkillPush);
        Visual.Hide();
    }

    private void Strike(BaseController victim, Vector2 knock, string shake)
    {
        victim.GetHit(knock, template.isIgnoreDef, ReactionSeconds, dmgSkill / Blows, isHitByCombo: true);
        Camera.Shake(shake);
    }

    private void ShowImpact(Vector2 place, float seconds) => PooledEffects.ShowFor(seconds, template.stringEffectHit, place);
}
