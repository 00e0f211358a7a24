/*
 * Draws effects in a grid of cells, each with a shaded floor and block for scale and a caption.
 * One sheet shows each pooled effect at the frame where it covers the most, found by drawing its
 * frames on a scratch canvas and measuring them. The strip pages show one effect per row at fixed
 * times, on alternating grounds. Both go through Staged, CellAt and DrawCell, and rely on
 * DrawMoment to show an effect at a given time without the world advancing.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>Every pooled effect at its fullest moment, and strips of the effects over time on dark and light ground.</summary>
internal sealed class EffectShots : IShotSubject
{
    private const int CellWidth = 300;
    private const int CellHeight = 230;
    private const int Columns = 8;
    private const int StripsPerPage = 8;
    private const float PixelsPerUnit = 32;
    private const float BeamLength = 5;

    private static readonly float[] StripTimes = [0.02f, 0.07f, 0.13f, 0.22f, 0.33f, 0.43f, 0.55f, 0.7f];
    private static readonly Vector2 RootInCell = new(-50, 52);
    private static readonly Rgba[] Grounds = [Rgba.FromHex(0x2a2050), Rgba.FromHex(0xd9b98a)];
    private static readonly TextStyle Caption = new(Typeface.Bold, 16, Rgba.White) { Outline = 2 };

    public void AddTo(Album album)
    {
        List<ObjectPool> pools = PoolTable.Of(Repository.Content).items;
        // Rounds up, so 17 pools take 3 rows.
        int rows = (pools.Count + Columns - 1) / Columns;
        album.Drawing("effects", Columns * CellWidth, rows * CellHeight, (world, canvas) =>
        {
            foreach ((int index, ObjectPool pool) in pools.Index())
            {
                Effect effect = Staged(world, pool.objectToPool);
                Rect cell = CellAt(index % Columns, index / Columns, rows);
                DrawCell(canvas, cell, Grounds[0], effect, FullestMoment(effect), pool.tag.ToString());
            }
        });

        // The fighter effects come from the files, without the speed lines, and the pools'
        // addresses follow. Concat keeps repeats, so an address used by two pools gets two rows.
        IEnumerable<string> addresses = Repository.Content.List("data/effects/fighter", "*.json")
            .Select(file => $"fighter/{Path.GetFileNameWithoutExtension(file)}")
            .Where(address => address != "fighter/speed-lines")
            .Concat(pools.Select(pool => pool.objectToPool));
        // Twenty addresses make pages 01 to 03, and the last one is only as tall as its 4 rows.
        foreach ((int index, string[] page) in addresses.Chunk(StripsPerPage).Index())
        {
            album.Drawing(
                $"effects/strips-{index + 1:00}",
                StripTimes.Length * CellWidth,
                page.Length * CellHeight,
                (world, canvas) => DrawStrips(world, canvas, page));
        }
    }

    private static void DrawStrips(World world, Canvas canvas, string[] addresses)
    {
        foreach ((int row, string address) in addresses.Index())
        {
            // One effect serves the whole row, since DrawCell is given the time for each column.
            Effect effect = Staged(world, address);
            foreach ((int column, float time) in StripTimes.Index())
            {
                string caption = column == 0 ? Path.GetFileName(address) : $"{time:0.00} s";
                DrawCell(canvas, CellAt(column, row, addresses.Length), Grounds[column % 2], effect, time, caption);
            }
        }
    }

    private static Effect Staged(World world, string address) => world.Root.Add(new Effect(address) { Length = BeamLength });

    /// <summary>
    /// Drawings are centred on the origin: with 8 columns, column 0 starts at -4 × 300 = -1200, the
    /// left edge of a 2400 wide picture. The strips use this too, so Columns has to equal the
    /// number of StripTimes, or their cells would be off centre. Growing by -1 leaves a thin gap
    /// between cells.
    /// </summary>
    private static Rect CellAt(int column, int row, int rows) =>
        new Rect((column - (Columns / 2f)) * CellWidth, (row - (rows / 2f)) * CellHeight, CellWidth, CellHeight).Grown(-1);

    private static void DrawCell(Canvas canvas, Rect cell, Rgba ground, Effect effect, float time, string caption)
    {
        canvas.PushClip(cell);
        canvas.Fill(cell, ground);
        // From here to the next Pop, units count upwards from the effect's root, which sits 50
        // pixels left of the cell's centre and 52 below it.
        canvas.Push(Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(cell.Centre + RootInCell));
        Rgba shade = Rgba.Black.Faded(0.25f);
        // The floor lies one root height below the effect's origin, and the block of 0.9 × 2.4
        // units stands on it.
        canvas.Fill(Rect.Spanning(new Vector2(-10, -Figure.RootHeight), new Vector2(10, -10)), shade);
        canvas.Fill(new Rect(-0.45f, -Figure.RootHeight, 0.9f, 2.4f), shade);
        effect.DrawMoment(canvas, time);
        canvas.Pop();
        // The caption is placed in pixels, so the unit transform has to be popped first; the clip
        // still applies.
        canvas.Write(new TextRun(caption, Caption, cell with { Y = cell.Max.Y - 26, Height = 24 }));
        canvas.Pop();
    }

    /// <summary>The time at which the effect covers the most, not counting its glow.</summary>
    private static float FullestMoment(Effect effect)
    {
        var canvas = new Canvas();
        // Tries each whole frame from the first on; at equal cover the earliest wins. The duration
        // must span at least one frame, because MaxBy throws on an empty sequence of floats.
        return Enumerable.Range(1, (int)(effect.Duration * Clock.FramesPerSecond))
            .Select(frame => frame * Clock.FrameSeconds)
            .MaxBy(time =>
            {
                // The canvas is reused, and without clearing it the areas of earlier frames would
                // add up and favour the last one.
                canvas.Clear();
                effect.DrawMoment(canvas, time);
                return Coverage.Seen(canvas.List);
            });
    }
}
