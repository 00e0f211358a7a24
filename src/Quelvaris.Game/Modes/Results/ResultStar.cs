/*
 * Stacks a hidden full star on an empty one; Light reveals it, shrinking from 2.4 times its size
 * while it makes a quarter turn to upright.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Results;

/// <summary>An empty socket on the win screen, into which an earned star spins.</summary>
internal sealed class ResultStar : Node
{
    private const float Seconds = 0.3f;

    private readonly Node star;

    public ResultStar(float size)
    {
        Add(Icon("star-empty", size));
        // Light scales and turns this outer node, which leaves the Sway inside to its own
        // movement.
        star = Add(new Node().Hidden().With(
            new Effect("ui/burst").Scaled(0.4f),
            new Sway(1.6f, growth: 0.04f).With(Icon("star", size))));
    }

    public void Light()
    {
        star.Show();
        star.Scaled(2.4f).ScaleTo(1, Seconds).Eased(Ease.OutBack);
        star.Turned(-90).TurnTo(0, Seconds).Eased(Ease.OutCubic);
    }
}
