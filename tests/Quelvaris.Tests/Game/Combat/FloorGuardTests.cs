/*
 * Checks the corrections that keep bodies and weapons from being drawn through the floor. The
 * first three tests pose a bare skeleton, solve it, call one FloorGuard method and compare depths
 * before and after, including cases that must stay untouched. The last one runs the death clips of
 * the game's real opponents through a whole puppet, frame by frame. Y grows downward throughout,
 * so the deepest corner is the one with the largest Y, and FloorDepth is the allowed depth below
 * the floor line.
 */
using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>
/// A body that lies down rests on what it carries on its back, one that stands keeps its feet planted, a pole held
/// point up rests its butt on the floor, and the weapon of a fallen fighter lies on the floor.
/// </summary>
public sealed class FloorGuardTests
{
    /// <summary>How far below the floor line something lying on the floor may be drawn, since the floor is seen from above.</summary>
    private const float FloorDepth = 12;

    /// <summary>A bundle of staves that leans back from the hips, well past the shoulders.</summary>
    private static readonly Vector2[] Bundle = [new(-72, -110), new(-62, -116), new(-20, -8), new(-44, -136), new(-30, 30)];

    /// <summary>
    /// The first two rows lie down with the bundle in the floor. The third lies as well, but its
    /// floor is far below, so nothing needs raising. The last two are upright or only leaning, and
    /// must not be lifted even though the bundle reaches below the line.
    /// </summary>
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
        // Matrices are values, so this keeps the foot as it was before the guard changes the
        // skeleton.
        Matrix3x2 feet = skeleton[Bone.Foot];
        float before = LowestCorner(skeleton);
        Assert.True(floor > 0 || before > floor + FloorDepth, "the bundle starts out in the floor");

        Pose guarded = pose;
        // The last argument is the leg build times the size given above, about 1.19 pixels for a
        // unit of Rise. The skeleton is not solved again afterwards, so the guard itself must
        // bring it in line with the changed pose.
        FloorGuard.RaiseOnBack(skeleton, ref guarded, Bundle, floor, pixelsPerRise: 1.1f * 1.08f);

        if (raised)
        {
            // The bundle ends exactly at the allowed depth: with a floor of 0, its lowest corner
            // lies at 12.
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

        // The body lies at 87 degrees, so only the empty list of corners can keep the guard from
        // raising it.
        FloorGuard.RaiseOnBack(skeleton, ref pose, [], floor: 0, pixelsPerRise: 1);

        Assert.Equal(-87, pose[Channel.Rise]);
        Assert.Equal(torso, skeleton[Bone.Torso]);
    }

    /// <summary>
    /// A butt 110 behind the origin sinks into the floor at 64 and 80 degrees. One of 46 is too
    /// short to reach it, 10 degrees is nearly level, and -64 lifts the butt instead, so those rows
    /// keep their slide of -14.
    /// </summary>
    [Theory]
    [InlineData(64, -110, true)]
    [InlineData(80, -110, true)]
    [InlineData(64, -46, false)]
    [InlineData(10, -110, false)]
    [InlineData(-64, -110, false)]
    public void APoleHeldPointUpSlidesUpUntilItsButtRestsOnTheFloor(float angle, float butt, bool slides)
    {
        var skeleton = new Skeleton(new Build(), size: 1.1f);
        // The rectangle is in the weapon bone's space: the butt lies at negative X, the point at
        // 170.
        var weapon = Rect.Spanning(new Vector2(butt, -5), new Vector2(170, 5));
        Pose pose = default;
        (pose[Channel.HipsY], pose[Channel.HandAngle], pose[Channel.HandReach], pose[Channel.Weapon]) = (62, -42, 1, angle);
        (pose[Channel.LeadX], pose[Channel.RearX], pose[Channel.Slide]) = (46, -48, -14);
        skeleton.Solve(pose);
        Matrix3x2 hand = skeleton[Bone.Hand];
        float before = ButtDepth(skeleton, weapon);

        Pose guarded = pose;
        FloorGuard.SlidePole(skeleton, ref guarded, weapon, floor: 0);

        // Only the pole may move through the grip; a moved hand would tear the arm's pose apart
        // from what was asked for.
        Assert.Equal(hand, skeleton[Bone.Hand]);
        if (slides)
        {
            Assert.True(before > FloorDepth, "the butt starts out in the floor");
            Assert.InRange(ButtDepth(skeleton, weapon), FloorDepth - 0.5f, FloorDepth + 0.5f);
        }
        else
        {
            Assert.Equal(-14, guarded[Channel.Slide]);
        }
    }

    [Fact]
    public void AFallenFightersWeaponHeadRestsOnTheFloorInsteadOfSinkingIntoIt()
    {
        // Slack for the few turns that the wrist is given to settle.
        const float slack = 5;
        var art = new ArtLibrary(Repository.Content, baker: null);
        // Templates that share both look and moves would repeat the same frames, so each pair is
        // tried once.
        Assert.All(Repository.NpcTemplates.DistinctBy(template => (template.Look, template.Moves)), template =>
        {
            var look = Look.Load(Repository.Content, template.Look);
            var moves = MoveBook.Load(Repository.Content, template.Moves, look.Family, look.Posture);
            var puppet = new Puppet(look, art, detail: 1);
            // Only corners in the outer half of the weapon's forward reach count as its head. If
            // the area ends at 170, those are the corners beyond 85, so the shaft and the butt are
            // left out.
            Vector2[] head = [.. look.Layers.Where(worn => worn.Layer.Bone == Bone.Weapon)
                .SelectMany(worn => worn.Part.Corners).Where(corner => corner.X > look.WeaponArea.Max.X / 2)];
            foreach (string name in (string[])[ClipNames.Dying, ClipNames.Dead])
            {
                PoseTrack track = moves[name].Track;
                // Frames is the index of the last frame, which is tested as well.
                for (int frame = 0; frame <= track.Frames; frame++)
                {
                    puppet.Move(track.At(frame), seconds: 0, rootStep: default, floor: 0);
                    Matrix3x2 weapon = puppet.Bones[(int)Bone.Weapon];
                    // A look without such corners yields 0 and passes, where Max alone would throw
                    // on an empty sequence.
                    float lowest = head.Select(corner => Vector2.Transform(corner, weapon).Y).DefaultIfEmpty().Max();
                    Assert.True(
                        lowest <= FloorDepth + slack,
                        $"{template.Look}'s weapon is {lowest} pixels into the floor in frame {frame} of {name}.");
                }
            }
        });
    }

    /// <summary>
    /// Either corner of the butt end may be the lower one, depending on how the pole is turned.
    /// </summary>
    private static float ButtDepth(Skeleton skeleton, Rect weapon) => Math.Max(
        Vector2.Transform(weapon.Min, skeleton[Bone.Weapon]).Y,
        Vector2.Transform(new Vector2(weapon.Min.X, weapon.Max.Y), skeleton[Bone.Weapon]).Y);

    private static float LowestCorner(Skeleton skeleton) =>
        Bundle.Max(corner => Vector2.Transform(corner, skeleton[Bone.Torso]).Y);
}
