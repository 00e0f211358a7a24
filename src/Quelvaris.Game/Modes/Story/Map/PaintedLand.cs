using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.Tweening;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Modes.Story.Map;

/// <summary>
/// A campaign's painted map with the levels on it. While their art is being baked, the map's thumbnail stands in, since
/// drawing them would hold the game up.
/// </summary>
internal sealed class PaintedLand : Node
{
    public const float ThumbnailDetail = 0.36f;

    private const float FadeSeconds = 0.15f;

    private readonly Image thumbnail = new Image(null, Screen.Width, Screen.Height).Hidden();
    private readonly Image painting = new(null, Screen.Width, Screen.Height);

    public PaintedLand(IEnumerable<Node> levels) => this.With(thumbnail, painting.With(levels));

    public void ShowCampaign(int campaign)
    {
        string address = CampaignMap.All(World.Content)[campaign].Picture;
        bool isAnother = painting.Picture?.Key != address;
        thumbnail.Picture = World.Art.Get(address, ThumbnailDetail);
        painting.Picture = World.Art.Get(address);
        if (!IsActive || !isAnother || World.Art.Pending == 0)
            return;
        StopRoutines();
        painting.KillTweens();
        Run(IeAwaitArt());
    }

    private IEnumerator<Wait> IeAwaitArt()
    {
        thumbnail.Show();
        painting.Opacity = 0;
        yield return Wait.Until(() => World.Art.Pending == 0);
        painting.FadeTo(1, FadeSeconds).Then(thumbnail.Hide);
    }
}
