/*
 * Turns a score into timed notes, then plays them into a mix. The constructor does the parsing: it
 * finds a voice for each track, resolves sections that build on others, and walks the order while
 * Pattern fills the tracks' note lists. PlayInto only reads those lists, so bad notation throws
 * before synthesis starts.
 */
using Quelvaris.Engine.Audio.Synthesis;

namespace Quelvaris.Engine.Audio.Notation;

/// <summary>A score written out in full: every note of every track, ready to be played into a mix.</summary>
internal sealed class Arrangement
{
    private const float HertzOfC0 = 16.3516f;
    private const int EchoSteps = 3;
    private const float EchoFalloff = 0.45f;
    private const float EchoPan = 0.7f;

    private readonly Score score;
    private readonly Dictionary<string, (Voice Voice, List<Note> Notes)> players;
    private readonly double stepSeconds;
    /// <summary>
    /// While sections are appended, this is where the next one starts; afterwards it is the length
    /// of the tune.
    /// </summary>
    private int steps;

    public Arrangement(Score score, Func<string, Voice> findVoice)
    {
        if (score.Tempo <= 0 || score.Order.Length == 0)
            throw new FormatException("A score needs a tempo and at least one section in its order.");

        this.score = score;
        // At tempo 120 with 4 steps a beat, a step lasts 60 / 120 / 4 = 0.125 seconds.
        stepSeconds = 60.0 / score.Tempo / score.StepsPerBeat;
        players = score.Tracks.ToDictionary(track => track.Key, track => (findVoice(track.Value.Voice), new List<Note>()));

        var sections = new Dictionary<string, Section>();
        // Only sections already resolved can be found, so a reference to itself or a later section
        // throws and no cycle can form.
        foreach ((string name, Section section) in score.Sections)
            sections[name] = section.Like is null ? section : Vary(Find(sections, section.Like, "earlier section"), section);
        foreach (string name in score.Order)
            Append(Find(sections, name, "section"));
    }

    public double Seconds => steps * stepSeconds;

    public void PlayInto(Mixdown mix, Random random)
    {
        foreach ((string name, (Voice voice, List<Note> notes)) in players)
        {
            Track track = score.Tracks[name];

            // A tune repeats a few dozen notes thousands of times, so each is synthesized once.
            var rendered = new Dictionary<Tone, float[]>();
            foreach (Note note in notes)
            {
                // Key 57 (A4) gives about 440 Hz. A drum passes 1, which leaves its voice's
                // pitches as plain hertz.
                var tone = new Tone(note.Key is { } key ? HertzOfC0 * Tone.RatioOf(key) : 1, (float)(note.Steps * stepSeconds));
                if (!rendered.TryGetValue(tone, out float[]? samples))
                    rendered[tone] = samples = voice.Render(tone, random);

                float gain = track.Gain * note.Strength;
                mix.Add(samples, FrameOf(note.Step), gain, track.Pan, track.Reverb);
                if (track.Echo > 0)
                {
                    // With a gain of 1 and an echo of 0.5, the left hears 0.5 after 3 steps and
                    // the right 0.225 after 6.
                    mix.Add(samples, FrameOf(note.Step + EchoSteps), gain * track.Echo, -EchoPan, track.Reverb);
                    mix.Add(samples, FrameOf(note.Step + 2 * EchoSteps), gain * track.Echo * EchoFalloff, EchoPan, track.Reverb);
                }
            }
        }
    }

    private static T Find<T>(Dictionary<string, T> named, string name, string kind) =>
        named.TryGetValue(name, out T? found) ? found : throw new FormatException($"There is no {kind} \"{name}\".");

    /// <summary>
    /// UnionBy keeps the first of two equal keys, so the changes must come before the model to win.
    /// </summary>
    private static Section Vary(Section model, Section changes) => new()
    {
        Chords = changes.Chords ?? model.Chords,
        Play = changes.Play.UnionBy(model.Play, pattern => pattern.Key).ToDictionary(),
    };

    private void Append(Section section)
    {
        int stepsPerBar = score.BeatsPerBar * score.StepsPerBeat;
        string chordNames = section.Chords ?? throw new FormatException("A section has no chords.");
        Chord[] chords = [.. Pattern.Words(chordNames).Select(Chord.Parse)];
        foreach ((string name, string pattern) in section.Play)
        {
            int octave = Find(score.Tracks, name, "track").Octave;
            string[] bars = pattern.Split('|');
            List<Note> notes = players[name].Notes;
            // Two bars repeat four times under 8 chords; three bars, or sixteen, throw.
            if (chords.Length % bars.Length != 0)
                throw new FormatException($"The {bars.Length} bars of \"{name}\" do not fit a section of {chords.Length}.");

            for (int bar = 0; bar < chords.Length; bar++)
                Pattern.ReadBar(bars[bar % bars.Length], chords[bar], octave, steps + bar * stepsPerBar, stepsPerBar, notes);
        }

        steps += chords.Length * stepsPerBar;
    }

    /// <summary>
    /// Odd steps start late: with a swing of 0.2, step 3 sounds at 3.2. Held lengths are not swung.
    /// </summary>
    private int FrameOf(int step) => Waveform.FramesIn((step + step % 2 * (double)score.Swing) * stepSeconds);
}
