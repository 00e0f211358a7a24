using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Results;

/// <summary>The heading of a result: a ribbon that drops into place and spreads what is tucked behind it.</summary>
internal sealed class ResultBanner : Node
{
    private readonly Node ribbon;
    private readonly Image trimmings;

    public ResultBanner(Label heading, Tone tone, string trimmingsArt)
    {
        Add(new Sway(1.8f, rise: 3, growth: 0.012f).With(Art(trimmingsArt).As(out trimmings)));
        ribbon = Add(Ribbon(heading, tone));
    }

    public void Play()
    {
        ribbon.At(0, -160).MoveTo(Vector2.Zero, 0.35f).Eased(Ease.OutBack).InRealTime();
        trimmings.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(0.2f).InRealTime();
    }
}
