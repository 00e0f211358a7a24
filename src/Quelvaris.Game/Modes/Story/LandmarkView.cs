/*
 * Cuts a window out of a campaign's map picture, centred a little above the road's last node.
 * ShowCampaign works out the part once, and Draw paints it until another campaign is chosen.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Modes.Story;

/// <summary>A window onto the end of a campaign's road, where its landmark stands.</summary>
internal sealed class LandmarkView(float width, float height, float zoom) : Widget(width, height)
{
    private static readonly Vector2 LandmarkOffset = new(0, -100);

    private Picture? picture;
    private Rect part;

    public Rgba Tint { get; set; } = Rgba.White;

    public void ShowCampaign(int campaign)
    {
        CampaignMap map = CampaignMap.All(World.Content)[campaign];
        picture = World.Art.Get(map.Picture, zoom);
        Vector2 seen = Size / zoom;
        // Nodes are measured from the middle of the map and the corner from its top left, hence
        // the added half screen. A last node at (0, 100) puts the landmark at (0, 0) and the
        // window exactly in the middle.
        Vector2 corner = map.Nodes[^1] + LandmarkOffset + ((Screen.Size - seen) / 2);
        // Near the map's rim the window is pushed back inside, so it doesn't reach past the
        // picture.
        corner = Vector2.Clamp(corner, Vector2.Zero, Screen.Size - seen);
        part = Rect.Spanning(corner / Screen.Size, (corner + seen) / Screen.Size);
    }

    protected override void Draw(Canvas canvas) => canvas.DrawPart(picture, Area, part, Tint);
}
