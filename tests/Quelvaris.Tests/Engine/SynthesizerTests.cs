/*
 * Writes small sound recipes and scores to a temporary content folder, loads them through
 * SoundLibrary and measures the synthesized samples. ScoreOf wraps a pattern in a looping score of
 * one section, and Load saves it beside the voice it plays and returns the clip. LeftOf and
 * Strength then turn the clip into numbers to judge tuning and timing. Faulty input is expected to
 * fail inside Load, with a message naming the file at fault.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Audio;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Engine;

/// <summary>Recipes and scores sound as written, and faulty ones are refused by name.</summary>
public sealed class SynthesizerTests : IDisposable
{
    private const string Held = "[{ 'wave': 'sine', 'fade': 0 }]";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.54)]
    [InlineData("square", "F#5", 739.99)]
    [InlineData("pluck", "E6", 1318.51)]
    [InlineData("triangle", "1", 110)]
    [InlineData("triangle", "10", 261.63)]
    public void ANoteIsInTune(string wave, string note, double hertz)
    {
        short[] left = LeftOf(Load(ScoreOf($"{note}:16"), $"[{{ 'wave': '{wave}', 'fade': 0 }}]"));

        // Tries 41 pitches, each 1/240 of an octave (5 cents) apart, up to a semitone either side
        // of the expected one. The strongest must be the middle one, so a note more than about 2.5
        // cents out fails.
        double loudestOffset = Enumerable.Range(-20, 41).MaxBy(step => Strength(left, hertz * Math.Pow(2, step / 240.0)));

        Assert.Equal(0, loudestOffset);
    }

    [Theory]
    [InlineData("1", "0")]
    [InlineData("1", "4")]
    [InlineData("2", "7")]
    [InlineData("0.5", "5")]
    public void ABellStaysCentredWhateverItsDetuning(string ratio, string cents)
    {
        string bell = $"[{{ 'wave': 'bell', 'ratio': {ratio}, 'brightness': 0.6, 'detune': {cents}, 'fade': 0 }}]";
        short[] left = LeftOf(Load(ScoreOf("A3:16"), bell));

        // The mean sample as a share of the peak, which shows a constant offset however loud the
        // bell is.
        double offset = left.Average(sample => (double)sample) / left.Max(sample => Math.Abs((int)sample));

        Assert.InRange(offset, -0.003, 0.003);
    }

    /// <summary>
    /// The length is the start at 0.25, plus two gaps of 0.5 between three strikes, plus 0.125
    /// stretched to 0.25, which makes 1.5 s. The gain of 9 must not push the peak past the level of
    /// 0.5.
    /// </summary>
    [Fact]
    public void ARecipeLastsUntilItsLastStrikeEndsAndPeaksAtItsLevel()
    {
        SoundClip clip = Load(
            "{ 'level': 0.5, 'layers': [{ 'voice': 'test', 'at': 0.25, 'strikes': [0, 3, 7], 'every': 0.5, 'stretch': 2 }] }",
            "[{ 'wave': 'noise', 'length': 0.125, 'gain': 9 }]");

        var peaks = new PeakOutlook(clip.Synthesize());

        Assert.Equal(1.5, clip.Length, 3);
        Assert.Equal(Waveform.FramesIn(1.5), LeftOf(clip).Length);
        Assert.Equal(0.5, peaks.From(0), 3);
        Assert.InRange(peaks.From(1.4), 0.001, 0.1);
        Assert.Equal(0, peaks.From(2));
        // Two syntheses of the same clip must agree sample for sample, even though the voice is
        // noise.
        Assert.Equal(LeftOf(clip), LeftOf(clip));
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopSoundsAtItsStart()
    {
        const string Ringing = "[{ 'wave': 'sine', 'length': 1 }]";
        short[] early = LeftOf(Load(ScoreOf("A4 .:15"), Ringing));
        short[] late = LeftOf(Load(ScoreOf(".:14 A4 ."), Ringing));

        // The late note starts at step 14 of 16, so its ringing has to wrap round to the start of
        // the loop. Read from that step on, the late loop should match the early one to within 20
        // sample units.
        int delay = late.Length * 14 / 16;

        Assert.InRange(early.Select((sample, i) => Math.Abs(sample - late[(i + delay) % late.Length])).Max(), 0, 20);
    }

    [Theory]
    [InlineData("A4:15", Held, "clip", "15 steps")]
    [InlineData("H4:16", Held, "clip", "H4")]
    [InlineData("A:16", Held, "clip", "whole number")]
    [InlineData("4:16", Held, "clip", "degree 4")]
    [InlineData("A4:16 | A4:16", Held, "clip", "do not fit")]
    [InlineData("A4:16", "[{ 'pitch': [0] }]", "voices/test", "above 0")]
    [InlineData("A4:16", "[{ 'voice': 'test' }]", "voices/test", "cannot play another")]
    public void AFaultNamesItsFileAndReason(string pattern, string voice, string file, string reason)
    {
        string message = Assert.Throws<ContentException>(() => Load(ScoreOf(pattern), voice)).Message;

        Assert.Contains($"sounds/{file}.json", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Only the doubled braces insert the pattern; single ones are JSON. The single quotes become
    /// double ones in Load.
    /// </summary>
    private static string ScoreOf(string pattern) => $$"""
        { 'level': 0.5, 'score': { 'tempo': 120, 'loops': true, 'order': ['only'],
          'tracks': { 'solo': { 'voice': 'test', 'reverb': 0.1 } },
          'sections': { 'only': { 'chords': 'Am', 'play': { 'solo': '{{pattern}}' } } } } }
        """;

    /// <summary>
    /// Samples alternate left and right, so the even places are the left channel.
    /// </summary>
    private static short[] LeftOf(SoundClip clip) => [.. clip.Synthesize().Samples.ToArray().Where((_, i) => i % 2 == 0)];

    /// <summary>
    /// Multiplies up to one second of sound by a rotating unit vector of the given frequency and
    /// adds it all up. Parts at that frequency reinforce each other and others cancel out, so the
    /// magnitude is largest at the true pitch.
    /// </summary>
    private static double Strength(short[] samples, double hertz) => samples
        .Take(Waveform.SampleRate)
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Waveform.SampleRate))
        .Aggregate(Complex.Add)
        .Magnitude;

    /// <summary>
    /// Each call overwrites both files and makes a new library, so a clip loaded earlier in the
    /// same test cannot be returned in place of the new one.
    /// </summary>
    private SoundClip Load(string clip, string voice)
    {
        Directory.CreateDirectory(folder.PathOf("sounds/voices"));
        File.WriteAllText(folder.PathOf("sounds/clip.json"), clip.Replace('\'', '"'));
        File.WriteAllText(folder.PathOf("sounds/voices/test.json"), voice.Replace('\'', '"'));
        return new SoundLibrary(new ContentFolder(folder.Root), output: null).Get("clip");
    }
}
