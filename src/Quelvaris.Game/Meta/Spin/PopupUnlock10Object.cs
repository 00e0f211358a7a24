using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The dressing of a ten-spin's results: a frame, and a card for each that pops up after the one before it.</summary>
internal sealed class PopupUnlock10Object : Node
{
    private const int CardsPerRow = 5;
    private const float SecondsPerCard = 0.06f;

    /// <param name="delay">The seconds before the frame itself appears.</param>
    public PopupUnlock10Object(IEnumerable<ItemRewardSpin> items, float delay)
    {
        Add(new Plate(960, 440, Tone.Panel));
        IEnumerable<Node> all = items.Select((item, place) => Card(item, delay + ((place + 2) * SecondsPerCard)));
        Add(Column(192, all.Chunk(CardsPerRow).Select(cards => Row(182, cards))).At(0, 14));
    }

    private static Entrance Card(ItemRewardSpin item, float delay) =>
        Entrance.Pop(delay).With(new Plate(168, 178, Tone.Chosen), item.At(0, 4));
}
