using Quelvaris.Engine.Audio;
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>What beams and projectiles share. Each is a child of its pooled effect, which it turns and finally hides.</summary>
internal abstract class SkillObject : Node
{
    private readonly SkillChannel audioSource = new();
    private readonly SoundClip audio;

    protected SkillObject(Effect visual, string audio)
    {
        Visual = visual;
        this.audio = World.Sounds.Get(audio);
        Add(audioSource);
    }

    protected static FollowCamera Camera => Arena.THIS.Camera;

    protected Effect Visual { get; }

    /// <summary>The tag of the side to hit.</summary>
    protected string tagTarget { get; private set; } = "";

    /// <summary>The layer of the other side's skill objects.</summary>
    protected string layerSkillTarget => tagTarget == ObjTag.Enemy ? SkillLayers.Enemy : SkillLayers.Player;

    public void PlaySound(SoundClip audio, bool isLoop = false) => audioSource.PlaySound(audio, isLoop);

    /// <summary>Sounds off, and puts the zone on the shooter's side.</summary>
    protected void Launch(Zone zone, string tag)
    {
        PlaySound(audio);
        tagTarget = tag;
        zone.Layer = tag == ObjTag.Enemy ? SkillLayers.Player : SkillLayers.Enemy;
    }

    protected void TurnTowards(Vector2 direction) =>
        Visual.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>A knock-back that points away from this object.</summary>
    protected Vector2 Away(BaseController victim, Vector2 knock) =>
        Visual.Position.X < victim.Position.X ? knock : knock with { X = -knock.X };
}
