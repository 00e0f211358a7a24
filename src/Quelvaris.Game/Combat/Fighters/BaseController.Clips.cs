using Quelvaris.Engine.Audio;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>What the fighter does when its clips raise events, open boxes and cue effects.</summary>
internal abstract partial class BaseController : IFigureListener
{
    private readonly StrikeBoxes boxes;
    private readonly SkillChannel audioSource;

    /// <summary>Every event that the fighter answers to, by name.</summary>
    public IReadOnlyDictionary<string, Action> Handlers { get; }

    public void OnClipEvent(string name) => Handlers[name]();

    public void OnBoxOpened(StrikeBox box) => boxes.Open(box);

    public void OnBoxClosed(StrikeBox box) => boxes.Close();

    public void OnEffectCue(EffectCue cue) =>
        PooledEffects.Show(cue.Effect, Position + (cue.Offset * new Vector2(Facing, 1)), Facing);

    public void OnSoundCue(string address) => ObjectPooling.SoundManager.PlaySoundFX(World.Sounds.Get(address));

    public void Smoke_After_Attack() => PooledEffects.Show(EffectEnum.SmokeAttack, Position, Facing);

    /// <summary>Plays a sound on the fighter's own channel, in place of what it was playing.</summary>
    public void PlaySound(SoundClip audio, bool isLoop) => audioSource.PlaySound(audio, isLoop);
}
