using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>Keeps weapons out of the floor, since one pose serves short legs and long, thin blades and huge hammers.</summary>
internal static class FloorGuard
{
    /// <summary>The floor is seen a little from above, so what lies on it may be drawn this many pixels lower.</summary>
    private const float FloorDepth = 12;

    /// <summary>The share of a weapon's length at which its head is widest.</summary>
    private const float WidestAt = 0.85f;

    /// <summary>
    /// A weapon whose head is within about this many pixels of the plumb line is being planted, and is left so.
    /// </summary>
    private const float PlumbZone = 55;

    private const int Passes = 3;

    /// <summary>Solves a solved skeleton again, with the wrist turned until the weapon's head rests on the floor.</summary>
    public static void TiltWeapon(Skeleton skeleton, Pose pose, Rect weapon, float floor)
    {
        float head = weapon.Max.X * WidestAt;
        for (int pass = 0; pass < Passes; pass++)
        {
            Matrix3x2 bone = skeleton[Bone.Weapon];
            float edge = Math.Max(weapon.Min.Y * bone.M22, weapon.Max.Y * bone.M22);
            float depth = bone.Translation.Y + head * bone.M12 + edge - floor - FloorDepth;
            if (depth <= 0)
                return;
            float lever = head * bone.M11;
            pose[Channel.Weapon] += float.RadiansToDegrees(depth * lever / (lever * lever + Passes * PlumbZone * PlumbZone));
            skeleton.Solve(pose);
        }
    }
}
