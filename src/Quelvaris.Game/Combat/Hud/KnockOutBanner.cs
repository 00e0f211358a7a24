/*
 * Poses two letters and an impact picture from the time that Banner counts since Play. Each pose
 * is worked out afresh from that time, so the constants alone set the rhythm.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>"K." and "O." land as a one-two, and the second blow bursts.</summary>
internal sealed class KnockOutBanner : Banner
{
    private const float FirstBlow = 0.13f;
    private const float SecondBlow = 0.36f;
    private const float Exit = 1.3f;
    private const float ExitSeconds = 0.2f;
    private const float AboveTheFighters = 56;
    private const float Size = 0.74f;

    private readonly Image impact = Art("match/impact");
    private readonly Image k = Art("match/ko-k");
    private readonly Image o = Art("match/ko-o");
    /// <summary>
    /// The inner of two nested nodes. Pose overwrites its position and scale, while the outer node
    /// keeps the raised place and Size.
    /// </summary>
    private readonly Node whole;

    public KnockOutBanner()
        : base(Exit + ExitSeconds) =>
        whole = Add(new Node().At(0, -AboveTheFighters).Scaled(Size)).Add(
            new Node().With(impact, new Effect("ui/burst").Scaled(1.5f), k.At(-128, 6), o.At(148, -8)));

    protected override void Pose()
    {
        Slam(k, FirstBlow);
        Slam(o, SecondBlow);
        impact.Scale = new Vector2(Phase(SecondBlow, 0.16f, Ease.OutBack));
        impact.Rotation = float.Lerp(-4, 4, Phase(SecondBlow, Exit));
        // Each jolt is zero before its blow and fades over 0.3 seconds, so both shake together
        // from 0.36 to 0.43.
        whole.Position = Jolt(FirstBlow, 10) + Jolt(SecondBlow, 20);
        // Shrinks to nothing at 1.5 seconds, the duration given to Banner, which then hides it.
        whole.Scale = new Vector2(1 - Phase(Exit, ExitSeconds, Ease.InBack));
    }
}
