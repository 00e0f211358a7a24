namespace Quelvaris.Engine.Audio.Notation;

/// <summary>A chord such as "F#m7": its root above C and its tones above the root, in semitones.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    public const int Octave = 12;

    /// <summary>Roots from here up are taken an octave down, so that a bass line stays around its octave's C.</summary>
    private const int FirstLowRoot = 8;
    private const string Letters = "C D EF G A B";

    public static Chord Parse(string name)
    {
        int root = ReadPitchClass(name, out string quality);
        return new Chord(root < FirstLowRoot ? root : root - Octave, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        });
    }

    /// <summary>Reads a letter with its sharp or flat as semitones above C, and leaves what follows.</summary>
    public static int ReadPitchClass(string name, out string rest)
    {
        int natural = Letters.IndexOf(name[0], StringComparison.Ordinal);
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not start with a note's letter.");

        int accidental = name[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    /// <summary>Semitones above C of the root (1), third (3) or fifth (5), or of the same an octave up (8, 10, 12).</summary>
    public int Degree(int degree) => degree switch
    {
        1 or 3 or 5 => Root + Tones[degree / 2],
        8 or 10 or 12 => Degree(degree - 7) + Octave,
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };
}
