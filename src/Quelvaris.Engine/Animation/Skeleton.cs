/*
 * Solve overwrites the placement of every bone from one pose, and Bones and the indexer read what
 * it left. It first builds an upright body at the floor's origin, in pixels scaled by the build:
 * trunk and head, then legs, then arms, which need the finished torso. TwoBoneIk finds knees and
 * elbows, while Span and Hold turn points into arguments for Place, which writes the matrix. Spin,
 * size, stretch and travel come last, over all bones together.
 */
namespace Quelvaris.Engine.Animation;

/// <summary>A two-legged body, facing right, that turns a pose into a placement for each <see cref="Bone"/>.</summary>
/// <remarks>Placements are in art pixels from the floor, y down. Limbs are drawn hanging, weapons pointing right.</remarks>
public sealed class Skeleton(Build build, float size)
{
    public const int BoneCount = (int)Bone.OffWeapon + 1;

    /// <summary>From the wrist to the middle of the fist, where a weapon is held.</summary>
    public const float Palm = 8;

    private const float Ankle = 13;
    private const float LegBone = 38;
    private const float UpperArm = 31;
    private const float Forearm = 29;
    private const float HipSpread = 8;

    /// <summary>How far above the hips a somersault turns: these bodies have heavy heads.</summary>
    private const float CentreOfWeight = 36;

    private const float ThinnestTurn = 0.6f;
    private const float HeadFollowsLean = 0.35f;
    private const float PelvisFollowsLean = 0.4f;
    private const float PadFollowsArm = 0.45f;
    private const float FarShoulderTwist = 0.7f;

    private static readonly Vector2 Neck = new(3, -58);
    private static readonly Vector2 RearShoulder = new(-13, -46);
    private static readonly Vector2 FrontShoulder = new(13, -46);

    /// <summary>
    /// Reused by each Solve, so a span taken from Bones changes with the next pose. Before the
    /// first Solve the matrices are all zero.
    /// </summary>
    private readonly Matrix3x2[] bones = new Matrix3x2[BoneCount];

    public ReadOnlySpan<Matrix3x2> Bones => bones;

    public Matrix3x2 this[Bone bone] => bones[(int)bone];

    public void Solve(in Pose pose)
    {
        Vector2 hips = AboveAnkles(pose[Channel.HipsX], pose[Channel.HipsY] - Ankle);
        float lean = float.DegreesToRadians(pose[Channel.Lean]);
        Matrix3x2 torso = Place(Bone.Torso, new Vector2(build.Girth, build.Torso), lean, hips);
        Place(Bone.Pelvis, new Vector2(build.Girth, 1), lean * PelvisFollowsLean, hips);
        // With y down, a positive rotation is clockwise: forward for a body facing right. Raising
        // the chin is therefore subtracted.
        float nod = lean * HeadFollowsLean - float.DegreesToRadians(pose[Channel.Head]);
        Place(Bone.Head, new Vector2(build.Head), nod, Vector2.Transform(Neck, torso));

        float thighs = SolveLeg(Bone.Thigh, hips, -HipSpread, pose, Channel.RearX)
            + SolveLeg(Bone.FarThigh, hips, HipSpread, pose, Channel.LeadX);
        // Thighs at 30 and -10 degrees, without lean, turn the skirt by 10 * 0.4 = 4 degrees.
        Place(Bone.Skirt, new Vector2(build.Girth, build.Legs), (thighs / 2 + lean) * PelvisFollowsLean, hips);

        var turn = Matrix3x2.CreateScale(Foreshortened(pose[Channel.Turn]), 1, hips);
        // This relies on the enum listing trunk and legs before Shoulder. The arms start from the
        // turned torso instead, so their shoulders move but their art is not narrowed.
        Move(bones.AsSpan(..(int)Bone.Shoulder), turn);
        SolveArms(pose, torso * turn, lean);

        float stretch = 1 + pose[Channel.Stretch];
        Vector2 middle = hips - new Vector2(0, CentreOfWeight * build.Legs);
        // The left factor applies first: the spin turns about the unscaled body's middle, then
        // scaling about the origin keeps the floor at zero. Travel and Shift are added unscaled,
        // while Rise grows with legs and size.
        Move(bones, Matrix3x2.CreateRotation(-float.DegreesToRadians(pose[Channel.Spin]), middle)
            * Matrix3x2.CreateScale(size / stretch, size * stretch)
            * Matrix3x2.CreateTranslation(pose[Channel.Travel] + pose[Channel.Shift], -pose[Channel.Rise] * build.Legs * size));
    }

    private static void Move(Span<Matrix3x2> moved, Matrix3x2 by)
    {
        foreach (ref Matrix3x2 bone in moved)
            bone *= by;
    }

    /// <summary>The width of flat art that is turned about its axis. It flips over before it gets paper-thin.</summary>
    private static float Foreshortened(float degrees)
    {
        float width = MathF.Cos(float.DegreesToRadians(degrees));
        // 60 degrees gives 0.8 and 120 gives -0.8; at 90 the width jumps from 0.6 to -0.6.
        return MathF.CopySign(float.Lerp(ThinnestTurn, 1, Math.Abs(width)), width);
    }

    private static Vector2 Heading(float degrees, float flatten)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Flattening leaves the vector shorter than 1, and Hold uses that length to foreshorten
        // the weapon.
        return new Vector2(cos, -sin * (1 - flatten));
    }

    /// <summary>The rotation that makes something drawn hanging point along a direction.</summary>
    private static float Hang(Vector2 direction) => MathF.Atan2(-direction.X, direction.Y);

    /// <summary>
    /// Only the part above the ankle grows with the legs; the ankle's height grows with the feet.
    /// Hips at 87 with Legs 0.5 and Limbs 1 come to y = -(74 * 0.5) - 13 = -50.
    /// </summary>
    private Vector2 AboveAnkles(float x, float height) => new(x * build.Legs, -height * build.Legs - Ankle * build.Limbs);

    private float SolveLeg(Bone thigh, Vector2 hips, float spread, in Pose pose, Channel footX)
    {
        // Wide hips on short legs need their feet further apart than the pose says.
        Vector2 hip = hips + new Vector2(spread * build.Girth, 0);
        // The offsets from footX need X, Y and Angle to stay adjacent in Channel, just as those
        // from thigh need the order of Bone.
        Vector2 ankle = AboveAnkles(pose[footX], pose[footX + 1]) + new Vector2(2 * spread * (build.Girth - build.Legs), 0);
        Vector2 knee = TwoBoneIk.Joint(hip, ankle, LegBone * build.Legs, LegBone * build.Legs, side: -1);
        Span(thigh, hip, knee, LegBone);
        Span(thigh + 1, knee, ankle, LegBone);
        Place(thigh + 2, new Vector2(build.Limbs), -float.DegreesToRadians(pose[footX + 2]), ankle);
        return Hang(knee - hip);
    }

    private void SolveArms(in Pose pose, Matrix3x2 torso, float lean)
    {
        float flatten = pose[Channel.Flatten];
        float length = (UpperArm + Forearm) * build.Arms + Palm * build.Limbs;
        var near = Vector2.Transform(Vector2.Lerp(RearShoulder, FrontShoulder, pose[Channel.Twist]), torso);
        // The far shoulder moves the opposite way, but less: at full twist its x goes from 13 to
        // -5.2, not -13.
        var far = Vector2.Transform(Vector2.Lerp(FrontShoulder, RearShoulder, pose[Channel.Twist] * FarShoulderTwist), torso);

        Vector2 fist = near + Heading(pose[Channel.HandAngle], flatten) * pose[Channel.HandReach] * length;
        Vector2 blade = Heading(pose[Channel.Weapon], flatten);
        SolveArm(Bone.Shoulder, near, fist, lean);
        Hold(Bone.Weapon, fist + blade * pose[Channel.Slide], blade, 1 + pose[Channel.Grow], pose[Channel.Roll]);

        Vector2 freeFist = far + Heading(pose[Channel.OffHandAngle], 0) * pose[Channel.OffHandReach] * length;
        // The near fist must be known by now, since a grip of 1 puts the far fist on the weapon.
        var farFist = Vector2.Lerp(freeFist, fist + blade * pose[Channel.GripAt], pose[Channel.Grip]);
        SolveArm(Bone.FarShoulder, far, farFist, lean);
        Hold(Bone.OffWeapon, farFist, Heading(pose[Channel.OffWeapon], 0), scale: 1, roll: 0);
    }

    private void SolveArm(Bone pad, Vector2 shoulder, Vector2 fist, float lean)
    {
        float palm = Palm * build.Limbs;
        // The palm counts as part of the lower bone, so that the fist, not the wrist, meets the
        // target. Side 1 bends a hanging arm's elbow backward; the knee's -1 bends forward.
        Vector2 elbow = TwoBoneIk.Joint(shoulder, fist, UpperArm * build.Arms, Forearm * build.Arms + palm, side: 1);
        Vector2 wrist = fist - Vector2.Normalize(fist - elbow) * palm;
        // The sine is 0 for an arm in line with the torso and does not jump where the angle wraps
        // at half a turn.
        float lift = MathF.Sin(Hang(elbow - shoulder) - lean);
        Place(pad, new Vector2(build.Limbs), lean + lift * PadFollowsArm, shoulder);
        Span(pad + 1, shoulder, elbow, UpperArm);
        Span(pad + 2, elbow, wrist, Forearm);
        Place(pad + 3, new Vector2(build.Limbs), Hang(fist - elbow), wrist);
    }

    private void Hold(Bone bone, Vector2 at, Vector2 heading, float scale, float roll)
    {
        var shape = new Vector2(heading.Length(), Foreshortened(roll));
        Place(bone, shape * scale, MathF.Atan2(heading.Y, heading.X), at);
    }

    /// <summary>
    /// Stretching the art to the real distance leaves no gap at the joints: an upper arm drawn 31
    /// long and spanning 62 is scaled by 2.
    /// </summary>
    private void Span(Bone bone, Vector2 from, Vector2 to, float drawnLength) =>
        Place(bone, new Vector2(build.Limbs, Vector2.Distance(from, to) / drawnLength), Hang(to - from), from);

    private Matrix3x2 Place(Bone bone, Vector2 scale, float radians, Vector2 at) =>
        bones[(int)bone] = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(at);
}
