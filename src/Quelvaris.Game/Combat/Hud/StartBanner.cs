/*
 * Works out the banner's place from the time elapsed, in two phases: the landing, up to 0.16
 * seconds, and the exit, from 1.7 to 1.98, when the base class ends it.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Hud;

/// <summary>"Fight!" lands on a brush stroke, and the two are torn away to opposite sides.</summary>
internal sealed class StartBanner : Banner
{
    private const float Landing = 0.16f;
    private const float Exit = 1.7f;
    private const float ExitSeconds = 0.28f;

    private readonly Image stroke = Art("match/slash");
    private readonly Image word;

    public StartBanner()
        : base(Exit + ExitSeconds)
    {
        // Each language needs its own picture under this name.
        word = Art($"match/fight-{World.Texts.Language}");
        this.With(stroke, new Effect("ui/burst").Scaled(1.4f), word.Turned(-5));
    }

    protected override void Pose()
    {
        // InBack first dips below zero, so the two draw together slightly before they fly 1200
        // apart from the middle each.
        float away = 1200 * Phase(Exit, ExitSeconds, Ease.InBack);
        stroke.Position = new Vector2((1100 * (Phase(0, Landing, Ease.OutCubic) - 1)) - away, away * 0.09f) + Jolt(Landing, 5);
        word.Position = new Vector2(away, (-away * 0.09f) - 8) + Jolt(Landing, 14);
        Slam(word, Landing);
    }
}
