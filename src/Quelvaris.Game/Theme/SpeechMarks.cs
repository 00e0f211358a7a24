using Quelvaris.Engine.Scenes;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Theme;

/// <summary>The small signs that go with a <see cref="TypedLine"/>.</summary>
internal static class SpeechMarks
{
    /// <summary>Shown beside the speaker while the line is being typed.</summary>
    public static Node Talking() => new Sway(0.22f, growth: 0.08f).With(
        new Plate(52, 30, Tone.Gold, Cut.Round),
        Plain("...", TextStyles.Heading(28), 52, 40).At(0, -8));

    /// <summary>Shown once the line is complete.</summary>
    public static Node ContinueHint() => new Sway(1.1f, rise: 2).With(
        new Plate(300, 34, Tone.Chosen, Cut.Round),
        KeyCap("Enter").At(-102, 0),
        Text("TapToContinue", TextStyles.Heading(17), 200, 30).At(38, 0));
}
