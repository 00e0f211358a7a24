using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Meta.Shop;

/// <summary>A heap of coins or gems, about 100 pixels high, that looks richer the larger it is.</summary>
internal static class TreasureHeap
{
    /// <summary>A heap is also shown more than twice its size.</summary>
    private const float Detail = 2.5f;

    /// <param name="size">0 is a handful, 1 a pile, 2 and more a full chest.</param>
    public static Node Of(bool isGems, int size)
    {
        string piece = isGems ? "currency-1" : "currency-0";
        string pile = isGems ? piece : "coins";
        return size switch
        {
            0 => new Node().With(Piece(piece, 58, -22, 12, -14), Piece(piece, 66, 18, 4, 12)),
            1 => new Node().With(Piece(pile, 66, -42, 16, -8), Piece(pile, 66, 42, 16, 8), Piece(pile, 92, 0, 4, 0)),
            _ => new Node().With(
                Piece("chest-open", 116, 0, -2, 0),
                Piece(piece, 34, -18, -14, -18),
                Piece(piece, 40, 14, -18, 14),
                Piece(pile, 56, -56, 26, -8),
                Piece(pile, 50, 58, 28, 10),
                Piece(piece, 26, 30, 42, -20)),
        };
    }

    private static Image Piece(string icon, float side, float x, float y, float degrees) =>
        new Image(World.Current.Art.Get($"icons/{icon}", Detail), side, side).At(x, y).Turned(degrees);
}
