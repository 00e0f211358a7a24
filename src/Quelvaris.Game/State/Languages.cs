using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.State;

/// <summary>The game's two languages, numbered as the user record's <c>eng_Vi</c> numbers them.</summary>
internal static class Languages
{
    public const string English = "en";
    public const string Vietnamese = "vi";

    /// <summary>Relabels every screen at once.</summary>
    public static void Apply(int eng_Vi) => World.Current.Texts.Language = eng_Vi == 1 ? Vietnamese : English;
}
