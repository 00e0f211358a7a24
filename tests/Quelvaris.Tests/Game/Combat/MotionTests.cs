/*
 * Samples poses at chosen frames and compares them with computed or undelayed values. The
 * overshoot test builds a track of two keys by hand. The lag test reads Sheet, builds its only
 * clip and sets the finished pose beside the clip's plain track.
 */
using System.Text.Json;
using Quelvaris.Engine.Animation;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Composition;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>Keys that swing past their pose settle onto it, and trailing channels follow the body late.</summary>
public sealed class MotionTests
{
    /// <summary>
    /// Head and lean get equal values, rising evenly from 0 to 20 in ten frames and falling back in
    /// ten more. Only the head's lag of 4 can make them differ.
    /// </summary>
    private const string Sheet = """
        {
          "poses": { "ready": { "head": 0, "lean": 0 }, "plain": {} },
          "strokes": {
            "nod": {
              "lag": { "head": 4 },
              "keys": [
                { "frames": 0, "pose": "ready" },
                { "frames": 10, "head": 20, "lean": 20, "pacing": "even" },
                { "frames": 10, "pose": "ready", "pacing": "even" }
              ]
            }
          },
          "clips": { "idle": [{ "stroke": "nod" }] }
        }
        """;

    [Fact]
    public void AnOvershootingWayPassesItsPoseAndEndsOnIt()
    {
        Pose from = default, to = default;
        to[Channel.Lean] = 10;
        var track = new PoseTrack([new PoseKey(0, from, Pacing.Even), new PoseKey(10, to, Pacing.Overshoot)]);

        float[] leans = [.. Enumerable.Range(0, 11).Select(frame => track.At(frame)[Channel.Lean])];

        Assert.True(leans.Max() > 10.5f, $"it swings no further than {leans.Max()}");
        Assert.Equal(10, leans[^1], 3);
        // Even pacing would have reached only 2 by this frame.
        Assert.True(leans[2] > 4, "it starts slowly");
    }

    /// <summary>
    /// At frame 13 the head shows frame 9. At frame 2 it is held at frame 0, while in a loop 3 - 4
    /// = -1 wraps round the 20 frames to 19.
    /// </summary>
    [Theory]
    [InlineData(13, false, 9, 13)]
    [InlineData(2, false, 0, 2)]
    [InlineData(3, true, 19, 3)]
    public void ALaggingChannelFollowsTheRestOfTheBodyLate(float frame, bool loops, float headFrame, float leanFrame)
    {
        MotionSheet sheet = JsonSerializer.Deserialize(Sheet, GameContent.Kinds.MotionSheet)!;
        Clip clip = ClipBuilder.Build(new MotionLibrary([sheet], "plain"), "idle", sheet.Clips["idle"]);

        Pose pose = clip.PoseAt(frame, longestLunge: 0, loops);

        Assert.Equal(clip.Track.At(headFrame)[Channel.Head], pose[Channel.Head], 3);
        Assert.Equal(clip.Track.At(leanFrame)[Channel.Lean], pose[Channel.Lean], 3);
        // Guards against rows that would pass with no lag at all: at frame 13 the lean is 14 and
        // the head 18.
        Assert.NotEqual(pose[Channel.Lean], pose[Channel.Head]);
    }
}
