using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>A fighter that can be won, in front of rays, with its feet at the origin and its name and values below.</summary>
internal sealed class FighterShowcase : Node
{
    private const float RaysToHeight = 1f / 440;

    private readonly CharacterGeneralData data;
    private readonly StatBars stats;

    /// <param name="facing">+1 for right, −1 for left.</param>
    public FighterShowcase(CharacterID id, float width, float height, int facing)
    {
        data = Hub.DataOf(id);
        Add(new Effect("ui/sunburst").At(0, -height * 0.4f).Scaled(height * RaysToHeight));
        Add(new FighterStand(height, FigureView.Room(width / 2, width / 2, height), facing)).Present(id);
        Add(Plain(data.realName, TextStyles.GoldHeading(34), width, 46).At(0, 28));
        stats = Add(new StatBars(width).At(0, 98));
    }

    protected override void OnFirstFrame() => stats.Show(data);
}
