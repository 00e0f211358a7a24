/*
 * Draws one sheet of black figures on a pale ground, five fighters to a row. AddTo collects the
 * looks that also have a move book of the same name and gives each a cell. Draw puts two sitters
 * in it, one idling and one in the middle of an attack, with the name below. Shadow builds both,
 * so the tint and the hidden smears are the same for each.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>Every fighter of the roster filled black at its height in a match, idling and striking, to tell them apart.</summary>
internal sealed class SilhouetteShots : IShotSubject
{
    private const int Columns = 5;

    /// <summary>A fighter of ordinary size, about 2.4 units tall, stands 120 pixels high.</summary>
    private const float PixelsPerUnit = 50;

    /// <summary>Near enough that a lunge stays within its cell.</summary>
    private const float Range = 2.2f;

    private static readonly Vector2 Cell = new(420, 230);
    private static readonly Rgba Backing = Rgba.FromHex(0xe8e4f0);

    public void AddTo(Album album)
    {
        // A look without a move book is left out, since the file name is also used as the moves
        // address. Ordinal order keeps the cells in the same places under any culture.
        string[] fighters =
        [
            .. Look.AddressesIn(Repository.Content, "fighters")
                .Where(look => MoveBook.Exists(Repository.Content, Path.GetFileName(look)))
                .Order(StringComparer.Ordinal),
        ];
        Vector2 size = Cell * new Vector2(Columns, (fighters.Length + Columns - 1) / Columns);
        album.Drawing("silhouettes", (int)size.X, (int)size.Y, (world, canvas) =>
        {
            canvas.Fill(Rect.Centred(size), Backing);
            foreach ((int index, string look) in fighters.Index())
            {
                Vector2 corner = Cell * new Vector2(index % Columns, index / Columns) - size / 2;
                Draw(world, canvas, look, corner);
            }
        });
    }

    private static void Draw(World world, Canvas canvas, string look, Vector2 corner)
    {
        string name = Path.GetFileName(look);
        Vector2 floor = corner + Cell * new Vector2(0.2f, 0.86f);
        Shadow(world, look, name).Perform(ClipNames.Idle, 1).Draw(canvas, floor);

        Sitter striking = Shadow(world, look, name);
        // A bare node is enough of an opponent, as it gives the figure a position to strike
        // towards, 2.2 * 50 = 110 pixels ahead.
        striking.Figure.Opponent = world.Root.Add(new Node { Position = new Vector2(Range, 0) });
        Clip clip = striking.Figure.Moves[ClipNames.Attack3];
        // Uses the end of the first smear, or the middle of the track for a clip without smears:
        // 25 frames give frame 12.
        int strike = clip.Smears.Length > 0 ? (int)clip.Smears[0].End : (int)clip.Track.Frames / 2;
        // The striker stands 0.34 * 420, about 143 pixels, right of the idler on the same floor
        // line.
        striking.Perform(ClipNames.Attack3, strike).Draw(canvas, floor + new Vector2(Cell.X * 0.34f, 0));
        Sitter.Caption(canvas, name, new Vector2(corner.X + Cell.X / 2, floor.Y));
    }

    private static Sitter Shadow(World world, string look, string name)
    {
        var sitter = new Sitter(world, look, name, PixelsPerUnit);
        sitter.Figure.Tint = Rgba.Black;
        sitter.Figure.ShowsSmears = false;
        return sitter;
    }
}
