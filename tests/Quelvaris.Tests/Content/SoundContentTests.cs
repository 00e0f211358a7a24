/*
 * Synthesizes the sounds in the content folder and measures their samples, so no audio device is
 * needed. Effects are checked for level, a silent end and being unlike each other; tunes for
 * level, brightness and a smooth loop. Two further tests look only at the files: the order of
 * sections in each score, and the names of the skill sounds. All of them find their sounds through
 * In, which turns files into library addresses.
 */
using System.Text.Json.Nodes;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Audio;
using Quelvaris.Game.State;

namespace Quelvaris.Tests.Content;

/// <summary>Every sound file synthesizes to something fit to be heard.</summary>
public sealed class SoundContentTests
{
    private static readonly ContentFolder Content = new(Path.Combine(AppContext.BaseDirectory, "content"));

    private readonly SoundLibrary sounds = new(Content, output: null);

    [Fact]
    public void EffectsAreDistinctAudibleAndEndInSilence()
    {
        HashSet<int> heard = [];
        Assert.All([.. In("ui"), .. In("fight"), .. In("weapons"), .. In("skills")], (string address) =>
        {
            Waveform waveform = sounds.Get(address).Synthesize();
            var peaks = new PeakOutlook(waveform);
            var fingerprint = default(HashCode);
            fingerprint.AddBytes(waveform.Bytes);

            Assert.InRange(peaks.From(0), 0.05, 0.6);
            // A clip that stopped on any other value would end with a click.
            Assert.Equal(0, waveform.Samples[^1]);
            // Add returns false when the same fingerprint of the bytes is already there.
            Assert.True(heard.Add(fingerprint.ToHashCode()), "It sounds exactly like another.");
        });
    }

    [Fact]
    public void TunesAreLongLoopsThatSitUnderTheImpacts()
    {
        // The quietest weapon hit sets the ceiling for music: if it peaks at 0.4, no tune may peak
        // above 0.2.
        float softestImpact = In("weapons")
            .Where(address => address.Contains("-hit-", StringComparison.Ordinal))
            .Min(address => new PeakOutlook(sounds.Get(address).Synthesize()).From(0));

        Assert.All(In("music"), address =>
        {
            SoundClip tune = sounds.Get(address);
            Waveform waveform = tune.Synthesize();
            float peak = new PeakOutlook(waveform).From(0);
            // The samples of the sides are interleaved, so the last one of the first side lies
            // Waveform.Sides from the end. Dividing by the largest short puts the step on the same
            // scale as the peak; a tune that peaks at 0.2 may jump by 0.04 where it loops.
            float stepAtSeam = Math.Abs(waveform.Samples[0] - waveform.Samples[^Waveform.Sides]) / (float)short.MaxValue;

            Assert.True(tune is { IsLoop: true, Length: >= 40 });
            Assert.InRange(peak, 0.1, softestImpact / 2);
            Assert.InRange(stepAtSeam, 0, peak / 5);
        });
    }

    /// <summary>The home tune is heard between fights, so it must not sound dull and faint beside the battle tunes.</summary>
    [Fact]
    public void TheHomeTuneIsAsLoudAndAsBrightAsTheBattleTunes()
    {
        (double Loudness, double Brightness) home = Measure(sounds.Get("music/home").Synthesize());
        (double Loudness, double Brightness)[] battles =
            [.. In("music").Where(address => address != "music/home").Select(address => Measure(sounds.Get(address).Synthesize()))];

        // Within two decibels of every battle tune, either way.
        Assert.All(battles, battle => Assert.InRange(home.Loudness - battle.Loudness, -2, 2));
        // Only a lower bound: home must be no duller than the dullest battle tune.
        Assert.InRange(home.Brightness, battles.Min(battle => battle.Brightness), double.MaxValue);

        // The level in decibels, and how far the changes from sample to sample, which the high notes make, stand out of it.
        static (double Loudness, double Brightness) Measure(Waveform waveform)
        {
            ReadOnlySpan<short> samples = waveform.Samples;
            double power = 0, changePower = 0;
            // Starts one sample in on each side, so that every sample has a predecessor of its own
            // side to be compared with.
            for (int i = Waveform.Sides; i < samples.Length; i++)
            {
                power += (double)samples[i] * samples[i];
                double change = samples[i] - samples[i - Waveform.Sides];
                changePower += change * change;
            }

            // Brightness is a ratio and does not depend on volume: doubling every sample
            // multiplies both powers by four.
            return (10 * Math.Log10(power / samples.Length), 10 * Math.Log10(changePower / power));
        }
    }

    [Fact]
    public void NoTunePlaysASectionTwiceInARowEvenAcrossItsLoop()
    {
        Assert.All(In("music"), address =>
        {
            string[] order = [.. JsonNode.Parse(Content.ReadText($"sounds/{address}.json"))!["score"]!["order"]!.AsArray().Select(section => (string)section!)];

            // The remainder pairs the last section with the first. The order A, B, A fails,
            // because its loop would play A twice.
            Assert.All(order.Select((section, i) => (section, next: order[(i + 1) % order.Length])), pair =>
                Assert.NotEqual(pair.section, pair.next));
        });
    }

    [Fact]
    public void EverySkillHasItsSound()
    {
        // Each fighter needs two sounds and each number from 1 to 10 an elite one, all in lower
        // case. Extra files in the folder do no harm.
        IEnumerable<string> expected = CharacterKinds.Fighters
            .SelectMany(id => new[] { $"{id}-1", $"{id}-2" })
            .Concat(Enumerable.Range(1, 10).Select(campaign => $"elite-{campaign}"))
            .Select(name => $"skills/{name.ToLowerInvariant()}");

        Assert.Empty(expected.Except(In("skills")));
    }

    /// <summary>
    /// The file sounds/ui/tap.json, for instance, becomes the address ui/tap.
    /// </summary>
    private static IEnumerable<string> In(string folder) =>
        Content.List($"sounds/{folder}", "*.json").Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");
}
