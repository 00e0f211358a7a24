/*
 * Sets up a game with all characters unlocked and hands it to Marathon, which plays the laps and
 * compares the censuses. Headless draws into a canvas alone and weighs managed memory; Rendered
 * also puts each drawing on a display and counts the baker's pictures.
 */
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Desktop.Windowing;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Stress.Leaks;

/// <summary>The two marathons that need a process to themselves: one weighs the memory, the other counts textures.</summary>
internal static class LeakRun
{
    /// <summary>
    /// As many as Marathon has modes, so each lap plays each mode once.
    /// </summary>
    private const int RenderedLap = 4;
    private const int BytesPerKilobyte = 1024;

    public static void Headless(int seed, int matches, Findings findings)
    {
        using var game = GameDriver.AtHome(OwnAll, seed);
        var canvas = new Canvas();
        int lap = CharacterKinds.Fighters.Count();
        // One lap takes each fighter once. The division drops a remainder, and Marathon adds its
        // warm-up laps on top.
        new Marathon(game, Weigh, () => game.Game.Draw(canvas)).Run(matches / lap, lap, findings);
    }

    public static void Rendered(int seed, int matches, Findings findings)
    {
        // Disposal runs in reverse, so the display outlives the renderer and the game.
        using var display = Display.Open(() => new Display(waitsForMonitor: false));
        using var renderer = new Renderer(Repository.Content, new ArtBaker());
        using var game = GameDriver.AtHome(OwnAll, seed, renderer.Baker);
        var canvas = new Canvas();
        new Marathon(game, Measure, Draw).Run(matches / RenderedLap, RenderedLap, findings);

        // Memory is not judged here: with laps this short it takes some thirty matches to level off.
        void Measure(Dictionary<string, long> count) => count["textures"] = renderer.Baker.PicturesHeld;

        void Draw()
        {
            game.Game.Draw(canvas);
            renderer.Render(canvas.List, new Letterbox(Screen.Size, Screen.Size));
            display.GraphicsDevice.Present();
        }
    }

    private static void OwnAll(ObjectPooling hub) => hub.listElementDataCharacter.ForEach(row => row.unlockType = default);

    /// <summary>
    /// Collects first, so that garbage isn't weighed. Marathon grants its cache tolerance by this
    /// name.
    /// </summary>
    private static void Weigh(Dictionary<string, long> count) =>
        count["managed_kb"] = GC.GetTotalMemory(forceFullCollection: true) / BytesPerKilobyte;
}
