using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>The throbbing "VS" that stands between two fighters.</summary>
internal sealed class VersusEmblem : Node
{
    public VersusEmblem() => Add(new Sway(1.4f, growth: 0.04f).With(
        Art("ui/clash"),
        Plain("VS", TextStyles.GoldHeading(92), 180, 120).At(-4, 0).Turned(-6)));
}
