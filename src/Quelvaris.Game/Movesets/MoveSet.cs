using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.Skills;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Movesets;

/// <summary>
/// What sets one fighter's moves apart, written once for both sides. Its public methods are the handlers that the
/// fighter's clips raise by name; each prepares a blow, which a hit box or skill object then delivers.
/// </summary>
internal abstract partial class MoveSet(BaseController self)
{
    public const float Third = 1f / 3;

    /// <summary>The delays of <see cref="ShadowHiding"/>.</summary>
    protected const float Soon = 0.02f, AtOnce = 0;

    /// <summary>Leaves the victim's reaction as the previous handler prepared it.</summary>
    protected static readonly Reaction? SameReaction;

    private static readonly Vector2 Hop = new(2, 10);

    protected BaseController Self => self;
    protected BaseController Victim => self.targetBase;
    protected Vector2 Forward => new(self.Facing, 0);

    /// <summary>The damage of a normal attack, rolled anew at every read.</summary>
    protected float Attack => self.CaculatorDmgAttack();
    protected float S1 => self.CaculatorDmgSkill1();
    protected float S2 => self.CaculatorDmgSkill2();

    protected SoundClip? audioSkill1 { get; } = Load(self, self.Template.AudioSkill1);
    protected SoundClip? audioSkill2 { get; } = Load(self, self.Template.AudioSkill2);
    protected EffectEnum? effectSkill1 => self.Template.EffectSkill1;

    private string TargetTag => ObjTag.OpponentOf(self);

    protected static Reaction Stun(float seconds) => new(seconds, Flies: false);
    protected static Reaction Fly(float seconds) => new(seconds, Flies: true);

    /// <summary>A knock-back away from the attacker; a victim exactly level with it goes left.</summary>
    protected Vector2 Away(float x, float y) => Lopsided(x, -x, y);

    /// <summary>A knock-back whose x is given separately for a victim on the right and one on the left.</summary>
    protected Vector2 Lopsided(float right, float left, float y) => new(self.Position.X < Victim.Position.X ? right : left, y);

    /// <summary>A knock-back along the line from the attacker to the victim.</summary>
    protected Vector2 Along(float speed) => self.DirectionToTarget * speed;

    /// <summary>Prepares a blow without a sound.</summary>
    protected void Prepare(float damage, Reaction? reaction, Vector2 knock)
    {
        self.dmgAttack = damage;
        self.velocityKnock = knock;
        if (reaction is (float seconds, bool flies))
            Victim.SetStateBeforeAttack(seconds, flies);
    }

    /// <summary>Prepares a blow with the sound of the weapon; a rooted attacker stops dead until the attack ends.</summary>
    protected void Swing(float damage, Reaction reaction, Vector2 knock, bool rooted = false)
    {
        self.PlaySoundCombo();
        Prepare(damage, reaction, knock);
        if (rooted)
            self.OnAttackGround();
    }

    /// <summary>Prepares a blow with the sound of a skill.</summary>
    protected void Cast(SoundClip? sound, float damage, Reaction? reaction, Vector2 knock)
    {
        Play(sound);
        Prepare(damage, reaction, knock);
    }

    /// <summary>The rising blow, which lifts the attacker too.</summary>
    protected void RisingSwing(bool silent = false)
    {
        if (!silent)
            self.PlaySoundCombo();
        Prepare(Attack / 2, Fly(0.5f), Away(15, 7));
        self.velocity.Y = Hop.Y;
        self.targetVelocityX = Hop.X * self.Facing;
    }

    protected static void Play(SoundClip? sound) => ObjectPooling.SoundManager.PlaySoundFX(sound, false);

    protected void Show(EffectEnum effect) => PooledEffects.Show(effect, self.Position);

    protected void ShowFacing(EffectEnum? effect)
    {
        if (effect is { } name)
            PooledEffects.Show(name, self.Position, self.Facing);
    }

    /// <summary>Turns a charge aura into a beam, and returns the beam.</summary>
    protected SkillKame? FireBeam(EffectEnum effect, Node aura, Vector2 direction, float damage)
    {
        aura.Hide();
        SkillKame? beam = PooledEffects.Show<SkillKame>(effect, aura.GlobalPosition);
        beam?.Shoot(direction, damage, TargetTag);
        return beam;
    }

    /// <summary>Turns a charge aura into a projectile.</summary>
    protected void FireProjectile(EffectEnum effect, Node aura, Vector2 direction, float damage)
    {
        aura.Hide();
        PooledEffects.Show<SkillShoot>(effect, aura.GlobalPosition)?.Shoot(direction, damage, TargetTag, isRorate: true);
    }

    private static SoundClip? Load(Node owner, string? address) => address is null ? null : owner.World.Sounds.Get(address);
}
