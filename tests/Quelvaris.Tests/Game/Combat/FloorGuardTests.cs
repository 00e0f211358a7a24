using Quelvaris.Engine.Animation;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>A body that lies down rests on what it carries on its back, and one that stands keeps its feet planted.</summary>
public sealed class FloorGuardTests
{
    /// <summary>How far below the floor line something lying on the floor may be drawn, since the floor is seen from above.</summary>
    private const float FloorDepth = 12;

    /// <summary>A bundle of staves that leans back from the hips, well past the shoulders.</summary>
    private static readonly Vector2[] Bundle = [new(-72, -110), new(-62, -116), new(-20, -8), new(-44, -136), new(-30, 30)];

    [Theory]
    [InlineData(87, -87, 0, true)]
    [InlineData(100, -80, 0, true)]
    [InlineData(87, -87, 900, false)]
    [InlineData(0, -80, 0, false)]
    [InlineData(40, -80, 0, false)]
    public void OnlyALyingBodyIsRaisedAndThenJustOntoWhatItCarries(float spin, float rise, float floor, bool raised)
    {
        var skeleton = new Skeleton(new Build(Legs: 1.1f), size: 1.08f);
        Pose pose = default;
        (pose[Channel.HipsY], pose[Channel.Lean], pose[Channel.Spin], pose[Channel.Rise]) = (86, 3, spin, rise);
        (pose[Channel.LeadX], pose[Channel.RearX]) = (27, -27);
        skeleton.Solve(pose);
        Matrix3x2 feet = skeleton[Bone.Foot];
        float before = LowestCorner(skeleton);
        Assert.True(floor > 0 || before > floor + FloorDepth, "the bundle starts out in the floor");

        Pose guarded = pose;
        FloorGuard.RaiseOnBack(skeleton, ref guarded, Bundle, floor, pixelsPerRise: 1.1f * 1.08f);

        if (raised)
        {
            Assert.InRange(LowestCorner(skeleton), floor + FloorDepth - 0.01f, floor + FloorDepth + 0.01f);
            Assert.True(guarded[Channel.Rise] > rise);
        }
        else
        {
            Assert.Equal(rise, guarded[Channel.Rise]);
            Assert.Equal(feet, skeleton[Bone.Foot]);
        }
    }

    [Fact]
    public void ABodyWithNothingOnItsBackIsLeftWhereItLies()
    {
        var skeleton = new Skeleton(new Build(), size: 1);
        Pose pose = default;
        (pose[Channel.HipsY], pose[Channel.Spin], pose[Channel.Rise]) = (86, 87, -87);
        skeleton.Solve(pose);
        Matrix3x2 torso = skeleton[Bone.Torso];

        FloorGuard.RaiseOnBack(skeleton, ref pose, [], floor: 0, pixelsPerRise: 1);

        Assert.Equal(-87, pose[Channel.Rise]);
        Assert.Equal(torso, skeleton[Bone.Torso]);
    }

    private static float LowestCorner(Skeleton skeleton) =>
        Bundle.Max(corner => Vector2.Transform(corner, skeleton[Bone.Torso]).Y);
}
