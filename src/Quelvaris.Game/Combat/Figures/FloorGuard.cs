using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>
/// Keeps weapons and what is carried on the back out of the floor, since one pose serves short legs and long, thin blades,
/// huge hammers, wings and bundles.
/// </summary>
internal static class FloorGuard
{
    /// <summary>The floor is seen a little from above, so what lies on it may be drawn this many pixels lower.</summary>
    private const float FloorDepth = 12;

    /// <summary>The share of a weapon's length at which its head is widest.</summary>
    private const float WidestAt = 0.85f;

    /// <summary>The share of the way to its widest point at which a weapon's head starts.</summary>
    private const float HeadStart = 0.5f;

    /// <summary>
    /// A weapon whose head is within about this many pixels of the plumb line is being planted, and is left so.
    /// </summary>
    private const float PlumbZone = 55;

    private const int Passes = 3;

    /// <summary>A weapon that reaches this many pixels behind the fist is a pole, whose butt may meet the floor.</summary>
    private const float PoleButt = 60;

    /// <summary>A pole that points up more steeply than this share of its length slides up through the hands.</summary>
    private const float SteepPole = 0.3f;

    /// <summary>How many pixels a pole slides up through the hands at most, so that they stay on the shaft.</summary>
    private const float LongestSlide = 60;

    /// <summary>A torso whose upright share is above this stands or crouches, and is never raised.</summary>
    private const float UprightBack = 0.6f;

    /// <summary>A torso whose upright share is below this lies down, and is raised as far as it needs.</summary>
    private const float FlatBack = 0.3f;

    /// <summary>
    /// Solves a solved skeleton again, raised until a body that lies on what it carries on its back rests on it, instead
    /// of sinking it into the floor. A standing or crouching body is left where it is, so its feet stay planted.
    /// </summary>
    /// <param name="carried">The corners of the rigid pieces on the back, in the torso's space.</param>
    /// <param name="pixelsPerRise">How far one unit of the rise channel lifts this skeleton.</param>
    public static void RaiseOnBack(Skeleton skeleton, ref Pose pose, ReadOnlySpan<Vector2> carried, float floor, float pixelsPerRise)
    {
        Matrix3x2 torso = skeleton[Bone.Torso];
        float upright = Math.Abs(torso.M22) / new Vector2(torso.M21, torso.M22).Length();
        float lying = Math.Clamp((UprightBack - upright) / (UprightBack - FlatBack), 0, 1);
        if (lying <= 0 || carried.IsEmpty)
            return;
        float lowest = float.MinValue;
        foreach (Vector2 corner in carried)
            lowest = Math.Max(lowest, Vector2.Transform(corner, torso).Y);
        float depth = lowest - floor - FloorDepth;
        if (depth <= 0)
            return;
        pose[Channel.Rise] += depth * lying / pixelsPerRise;
        skeleton.Solve(pose);
    }

    /// <summary>
    /// Solves a solved skeleton again, with a pole that is held point up slid up through the hands until its butt rests on
    /// the floor instead of running into it.
    /// </summary>
    public static void SlidePole(Skeleton skeleton, ref Pose pose, Rect weapon, float floor)
    {
        Matrix3x2 bone = skeleton[Bone.Weapon];
        float length = new Vector2(bone.M11, bone.M12).Length();
        if (weapon.Min.X > -PoleButt || -bone.M12 < SteepPole * length)
            return;
        float edge = Math.Max(weapon.Min.Y * bone.M22, weapon.Max.Y * bone.M22);
        float depth = bone.Translation.Y + weapon.Min.X * bone.M12 + edge - floor - FloorDepth;
        if (depth <= 0)
            return;
        pose[Channel.Slide] += Math.Min(depth * length / -bone.M12, LongestSlide) / length;
        skeleton.Solve(pose);
    }

    /// <summary>Solves a solved skeleton again, with the wrist turned until the weapon's head rests on the floor.</summary>
    /// <param name="corners">
    /// The corners of the weapon's shapes. A broad head that is turned rests on a corner nearer the fist than its widest
    /// point, and such a corner rises less for the same turn.
    /// </param>
    public static void TiltWeapon(Skeleton skeleton, Pose pose, Rect weapon, ReadOnlySpan<Vector2> corners, float floor)
    {
        float head = weapon.Max.X * WidestAt;
        for (int pass = 0; pass < Passes; pass++)
        {
            Matrix3x2 bone = skeleton[Bone.Weapon];
            float edge = Math.Max(weapon.Min.Y * bone.M22, weapon.Max.Y * bone.M22);
            // How far the widest point must rise for the whole head to rest on the floor.
            float depth = Depth(bone, head, edge, floor);
            foreach (Vector2 corner in corners)
            {
                if (corner.X > head * HeadStart && corner.X <= head)
                    depth = Math.Max(depth, Depth(bone, corner.X, corner.Y * bone.M22, floor) * head / corner.X);
            }

            if (depth <= 0)
                return;
            float lever = head * bone.M11;
            pose[Channel.Weapon] += float.RadiansToDegrees(depth * lever / (lever * lever + Passes * PlumbZone * PlumbZone));
            skeleton.Solve(pose);
        }
    }

    /// <summary>How far below the floor a point of the weapon is: this far along it, and drawn this far below its line.</summary>
    private static float Depth(Matrix3x2 bone, float along, float below, float floor) =>
        bone.Translation.Y + along * bone.M12 + below - floor - FloorDepth;
}
