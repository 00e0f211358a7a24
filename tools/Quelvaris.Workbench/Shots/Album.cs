using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots;

/// <summary>The pictures of one run of "shots". A name is a path below its folder, without the ".png".</summary>
internal sealed class Album(Darkroom darkroom, string folder, string filter)
{
    private static readonly Rgba Paper = Rgba.FromHex(0x4a4468);

    public int Saved { get; private set; }

    public int Failed { get; private set; }

    /// <summary>A picture of what the callback draws, around the origin at its centre, with a fresh world at hand.</summary>
    public void Drawing(string name, int width, int height, Action<World, Canvas> draw) => Take(name, _ =>
    {
        using var world = new World(new Host(Repository.Content) { Random = new Random(1) });
        world.MakeCurrent();
        var size = new Vector2(width, height);
        var canvas = new Canvas();
        canvas.Fill(Rect.Centred(size), Paper);
        draw(world, canvas);
        Save(name, canvas, size);
    });

    /// <summary>The screen that a player reaches from the home screen by the callback, in both languages.</summary>
    /// <param name="prepare">Changes the first-run records before the home scene is built.</param>
    /// <param name="settle">The seconds that pass before the picture is taken, so that entrances can finish.</param>
    public void Screen(string name, Action<GameDriver> drive, Action<ObjectPooling>? prepare = null, float settle = 1) =>
        InEachLanguage(name, () => GameDriver.AtHome(prepare), drive, settle);

    /// <summary>As <see cref="Screen"/>, but from the loading screen of the very first launch.</summary>
    public void FirstLaunch(string name, Action<GameDriver> drive, float settle = 1) =>
        InEachLanguage(name, () => new GameDriver(), drive, settle);

    private void InEachLanguage(string name, Func<GameDriver> start, Action<GameDriver> drive, float settle)
    {
        foreach ((int number, string language) in new[] { Languages.English, Languages.Vietnamese }.Index())
        {
            Take($"{language}/{name}", path =>
            {
                using GameDriver game = start();
                Languages.Apply(game.Hub.UserEmpty.eng_Vi = number);
                drive(game);
                game.RunSeconds(settle);
                var canvas = new Canvas();
                game.Game.Draw(canvas);
                Save(path, canvas, Engine.Drawing.Screen.Size);
            });
        }
    }

    private void Take(string name, Action<string> work)
    {
        if (!$"{name}.png".Contains(filter, StringComparison.OrdinalIgnoreCase))
            return;
        try
        {
            work(name);
            Saved++;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"error: {name}: {error}");
            Failed++;
        }
    }

    private void Save(string name, Canvas canvas, Vector2 size)
    {
        string path = Path.Combine(folder, $"{name}.png");
        foreach (string fault in darkroom.Develop(canvas.List, size, path))
            Console.Error.WriteLine($"warning: {name}: {fault}");
        Console.WriteLine(path);
    }
}
