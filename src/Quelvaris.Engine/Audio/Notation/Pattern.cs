using System.Globalization;

namespace Quelvaris.Engine.Audio.Notation;

/// <summary>Reads the bars that a track plays, such as "A4:4 . C5 E5:10 | 1:8 *:8" or "x... o.x.".</summary>
/// <remarks>
/// Bars are parted by "|". A word is a note ("F#4"), a degree of the bar's chord ("5"), the whole chord ("*") or a rest ("."),
/// and lasts one step unless ":steps" follows. Drums take a step for each letter: "x" hard, "o" soft, "." silent.
/// </remarks>
internal static class Pattern
{
    private const float SoftStroke = 0.5f;

    /// <summary>Adds the notes of one bar, which must fill <paramref name="stepsPerBar"/> exactly.</summary>
    public static void ReadBar(string bar, Chord chord, int octave, int firstStep, int stepsPerBar, List<Note> notes)
    {
        int step = firstStep;
        foreach (string word in Words(bar))
        {
            if (word.AsSpan().ContainsAnyExcept("xo."))
            {
                string[] halves = word.Split(':', 2);
                int steps = halves.Length == 2 ? Number(halves[1]) : 1;
                foreach (int key in KeysOf(halves[0], chord, octave * Chord.Octave))
                    notes.Add(new Note(step, steps, key));
                step += steps;
                continue;
            }

            foreach (char stroke in word)
            {
                if (stroke != '.')
                    notes.Add(new Note(step, Steps: 1, Key: null, stroke == 'o' ? SoftStroke : 1));
                step++;
            }
        }

        if (step - firstStep != stepsPerBar)
            throw new FormatException($"The bar \"{bar.Trim()}\" has {step - firstStep} steps, not {stepsPerBar}.");
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int[] KeysOf(string name, Chord chord, int lowC) => name switch
    {
        "." or "" => [],

        // Folding the tones into one octave makes each chord lead smoothly to the next.
        "*" => [.. chord.Tones.Select(tone => lowC + (chord.Root + tone + Chord.Octave) % Chord.Octave)],
        _ when char.IsAsciiDigit(name[0]) => [lowC + chord.Degree(Number(name))],
        _ => [Chord.ReadPitchClass(name, out string octave) + Number(octave) * Chord.Octave],
    };

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number.");
}
