namespace Quelvaris.Game.Composition;

/// <summary>The drawing order of the world's top-level nodes, from the back to the front.</summary>
internal static class Layers
{
    public const int Stage = 0;

    /// <summary>The characters' own effects, which are big enough to hide whoever stands behind them.</summary>
    public const int SkillEffects = 5;

    public const int Fighters = 10;
    public const int Effects = 20;
    public const int Screens = 30;

    /// <summary>The popups that outlive scenes: settings, the rate prompt, notices and the wait for a video.</summary>
    public const int LastingPopups = 40;

    public const int Loading = 50;

    /// <summary>Word that progress cannot be saved, over whatever the screen shows, the loading screen too.</summary>
    public const int Warnings = 60;
}
