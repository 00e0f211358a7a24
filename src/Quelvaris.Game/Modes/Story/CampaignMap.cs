using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.Modes.Story;

/// <summary>A campaign's painted map, and where on its road each level lies, in screen pixels.</summary>
internal sealed record CampaignMap(string Picture, Vector2[] Nodes)
{
    /// <summary>The maps in the order of the campaigns.</summary>
    public static IReadOnlyList<CampaignMap> All(ContentFolder content) => content.Shared("data/maps.json", GameContent.Kinds.Maps);
}
