/*
 * Lays out stages, maps and backdrops in scaled grids of whole screens. AddTo makes one sheet of
 * all stages and one sheet of four views for each stage, then AddFolder makes a sheet of each
 * picture folder. All of them go through AddGrid, which places and clips a cell and leaves its
 * content to a callback. Film is the callback for stages, and it moves the world's shared
 * viewpoint before it renders.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Stages;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>All stages side by side, each stage from the camera's extremes, and the bare maps and backdrops.</summary>
internal sealed class SceneryShots : IShotSubject
{
    private static readonly View Close = new(new Vector2(0, -0.16f), 3.5f);
    private static readonly View Wide = new(new Vector2(0, 2.9f), 7.25f);
    private static readonly View JumpAtWall = new(new Vector2(7, 1.2f), 3.5f);
    private static readonly View ChargeAtWall = new(new Vector2(-10.5f, -1.2f), 2.33f);

    /// <summary>The address of every stage in the content folder.</summary>
    public static IEnumerable<string> Stages =>
        Repository.Content.List("art/stages", "stage.json").Select(file => file["art/".Length..file.LastIndexOf('/')]);

    public void AddTo(Album album)
    {
        AddGrid(album, "stages", columns: 2, scale: 0.5f, [.. Stages], (world, canvas, stage) =>
            Film(world, canvas, stage, Close));
        // An address such as "stages/x" comes from "art/stages/x/stage.json", and it serves both
        // to load the stage and to name its sheet.
        foreach (string stage in Stages)
        {
            View[] views = [Close, Wide, JumpAtWall, ChargeAtWall];
            AddGrid(album, stage, columns: 2, scale: 0.75f, views, (world, canvas, view) => Film(world, canvas, stage, view));
        }

        AddFolder(album, "maps");
        AddFolder(album, "backdrops");
    }

    private static void AddFolder(Album album, string folder)
    {
        string[] files = [.. Repository.Content.List($"art/{folder}", "*.svg")];
        AddGrid(album, folder, columns: 3, scale: 0.5f, files, (world, canvas, file) =>
            canvas.Draw(world.Art.Get($"{folder}/{Path.GetFileNameWithoutExtension(file)}"), Screen.Bounds, Rgba.White));
    }

    private static void AddGrid<T>(Album album, string name, int columns, float scale, T[] cells, Action<World, Canvas, T> draw)
    {
        Vector2 cellSize = Screen.Size * scale;
        // Adding columns - 1 before the whole-number division rounds the rows up: 7 cells in 3
        // columns give 9 / 3 = 3 rows.
        Vector2 size = cellSize * new Vector2(columns, (cells.Length + columns - 1) / columns);
        album.Drawing(name, (int)size.X, (int)size.Y, (world, canvas) =>
        {
            foreach ((int index, T cell) in cells.Index())
            {
                (int row, int column) = Math.DivRem(index, columns);
                // Centres a cell in a sheet whose origin is its middle. With two columns and cells
                // 640 wide, size is 1280, the shift is -320, and the centres fall at -320 and 320.
                Vector2 centre = (new Vector2(column, row) * cellSize) + ((cellSize - size) / 2);
                // Scaling comes first so that the translation stays in sheet pixels. The callback
                // can then draw in full screen coordinates, and the two pops undo the clip and
                // this transform.
                canvas.Push(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre));
                canvas.PushClip(Screen.Bounds);
                draw(world, canvas, cell);
                canvas.Pop();
                canvas.Pop();
            }
        });
    }

    private static void Film(World world, Canvas canvas, string stage, View view)
    {
        (world.Viewpoint.Centre, world.Viewpoint.HalfHeight) = view;
        // The world is shared by the cells of a sheet, so only the newly added stage is rendered,
        // not the whole root.
        world.Root.Add(new Stage(stage)).Render(canvas);
    }

    private readonly record struct View(Vector2 Centre, float HalfHeight);
}
