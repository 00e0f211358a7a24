/*
 * Draws one contact sheet for each distinct moves address among the NPC templates. AddTo registers
 * the drawings, and DrawStrips gives each clip name a row with its own Sitter. TellingFrames picks
 * the eight frames of that row, and DrawCell paints the sitter once it has played on to each of
 * them. The frames come in rising order because a single sitter is carried forward along the row.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Templates;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>For every moves file, a strip of frames of each clip, with its boxes and an opponent at the longest range.</summary>
internal sealed class MoveShots : IShotSubject
{
    private const int Columns = 8;
    private const int CellWidth = 300;
    private const int CellHeight = 230;
    private const float PixelsPerUnit = 46;
    private const float LongestRange = 3.2f;

    private static readonly Vector2 BodySize = new(0.9f, 1.84f);

    public void AddTo(Album album)
    {
        foreach (FighterTemplate template in Repository.NpcTemplates.DistinctBy(template => template.Moves))
        {
            album.Drawing(
                $"moves/{template.Moves}",
                Columns * CellWidth,
                ClipNames.All.Count * CellHeight,
                (world, canvas) => DrawStrips(world, canvas, template));
        }
    }

    private static void DrawStrips(World world, Canvas canvas, FighterTemplate template)
    {
        // The sheet is centred on the origin, so its top left corner is minus half its size: 8
        // columns of 300 start at x = -1200.
        Vector2 corner = new Vector2(Columns * CellWidth, ClipNames.All.Count * CellHeight) / -2;
        foreach ((int row, string name) in ClipNames.All.Index())
        {
            var sitter = new Sitter(world, template.Look, template.Moves, PixelsPerUnit) { ShowsBlows = true };
            sitter.Figure.Opponent = world.Root.Add(new Node { Position = new Vector2(LongestRange, 0) });
            sitter.Perform(name, 0);
            foreach ((int column, int frame) in TellingFrames(sitter.Figure.Moves[name]).Index())
            {
                var cell = new Rect(corner.X + column * CellWidth, corner.Y + row * CellHeight, CellWidth, CellHeight);
                DrawCell(canvas, cell, sitter.PlayOn(frame));
            }
        }
    }

    /// <summary>The start and the end of each smear, and then the frames that are furthest from those already taken.</summary>
    private static SortedSet<int> TellingFrames(Clip clip)
    {
        // Ends come before starts, so that when a clip has more turns than columns, Take drops
        // starts first.
        IEnumerable<float> turns = clip.Smears.Select(smear => smear.End).Concat(clip.Smears.Select(smear => smear.Start));
        SortedSet<int> frames = [.. turns.Take(Columns).Select(frame => (int)frame)];
        // At least eight candidates, even for a shorter clip, or the loop below could run out of
        // new frames and never end.
        int[] all = [.. Enumerable.Range(1, Math.Max((int)clip.Track.Frames, Columns))];
        // The extra -2 gives the first pick something to measure from when there are no smears.
        // With 20 frames and none taken, frame 20 wins at distance 22, and then frame 9, which is
        // 11 from both -2 and 20.
        while (frames.Count < Columns)
            frames.Add(all.MaxBy(frame => frames.Append(-2).Min(taken => Math.Abs(taken - frame))));
        return frames;
    }

    private static void DrawCell(Canvas canvas, Rect cell, Sitter sitter)
    {
        Vector2 floor = cell.At(new Vector2(0.28f, 0.89f));
        Rgba shade = Rgba.Black.Faded(0.25f);
        canvas.PushClip(cell.Grown(-1));
        // This band keeps the full cell height and so runs past the bottom of the cell, where the
        // clip cuts it off.
        canvas.Fill(cell with { Y = floor.Y }, shade);
        Vector2 opponent = floor + new Vector2(LongestRange, -Figure.RootHeight) * PixelsPerUnit;
        canvas.Fill(Rect.Centred(BodySize * PixelsPerUnit, opponent), shade);
        sitter.Draw(canvas, floor);
        Sitter.Caption(canvas, $"{sitter.Figure.ClipName} {sitter.Frame} {sitter.LastEvent}", floor with { X = cell.Centre.X });
        canvas.Pop();
    }
}
