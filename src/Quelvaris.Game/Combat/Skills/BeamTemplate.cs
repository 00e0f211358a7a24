using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Skills;

/// <summary>The design values of a beam. It grows to lenghtSkill pieces, each startSizePar units long.</summary>
internal sealed record BeamTemplate(EffectEnum stringEffectHit, float startSizePar, float lenghtSkill, float ySizeBox)
{
    public string audio { get; set; } = "skills/beam";
    public float speed { get; set; } = 150;
    public float timeDisableEffect { get; set; } = 0.3f;
    public bool isIgnoreDef { get; set; }
}
