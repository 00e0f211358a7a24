using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>For every moves file, a strip of frames of each clip, with its boxes and the opponent's body at the longest range.</summary>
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
        foreach (string file in Repository.Content.List("clips/moves", "*.json"))
        {
            string moves = Path.GetFileNameWithoutExtension(file);
            int rows = MoveBook.Load(Repository.Content, moves, "sword", "upright").Clips.Count();
            album.Drawing($"moves/{moves}", Columns * CellWidth, rows * CellHeight, (world, canvas) => DrawStrips(world, canvas, moves));
        }
    }

    private static string LookOf(string moves) => moves.Split('-') is [var kind, var n] ? $"foes/{82 + 18 * int.Parse(n.TrimEnd('b'), null) + (kind == "elite" ? 12 : 0)}" : $"fighters/{moves}";

    private static void DrawStrips(World world, Canvas canvas, string moves)
    {
        string look = LookOf(moves);
        Clip[] clips = [.. new Figure(look, moves).Moves.Clips];
        foreach ((int row, Clip clip) in clips.Index())
        {
            var sitter = new Sitter(world, look, moves, PixelsPerUnit) { ShowsBlows = true };
            sitter.Figure.Opponent = world.Root.Add(new Node { Position = new Vector2(LongestRange, 0) });
            sitter.Perform(clip.Name, 0);
            foreach ((int column, int frame) in TellingFrames(clip).Index())
            {
                var cell = new Rect((column - Columns / 2f) * CellWidth, (row - clips.Length / 2f) * CellHeight, CellWidth, CellHeight);
                DrawCell(canvas, cell, sitter.PlayOn(frame));
            }
        }
    }

    /// <summary>The start and the end of each smear, filled up with frames that are as far as can be from those already taken.</summary>
    private static SortedSet<int> TellingFrames(Clip clip)
    {
        SortedSet<int> frames = [.. clip.Smears.Select(smear => (int)smear.End).Concat(clip.Smears.Select(smear => (int)smear.Start)).Take(Columns)];
        int[] all = [.. Enumerable.Range(1, Math.Max((int)clip.Track.Frames, Columns))];
        while (frames.Count < Columns)
            frames.Add(all.MaxBy(frame => frames.Append(-2).Min(taken => Math.Abs(taken - frame))));
        return frames;
    }

    private static void DrawCell(Canvas canvas, Rect cell, Sitter sitter)
    {
        Vector2 floor = cell.At(new Vector2(0.28f, 0.89f));
        Rgba shade = Rgba.Black.Faded(0.25f);
        canvas.PushClip(cell.Grown(-1));
        canvas.Fill(cell with { Y = floor.Y }, shade);
        canvas.Fill(Rect.Centred(BodySize * PixelsPerUnit, floor + new Vector2(LongestRange, -Figure.RootHeight) * PixelsPerUnit), shade);
        sitter.Draw(canvas, floor);
        Sitter.Caption(canvas, $"{sitter.Figure.ClipName} {sitter.Frame} {sitter.LastEvent}", floor with { X = cell.Centre.X });
        canvas.Pop();
    }
}
