using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Game.Combat.Figures.Smears;

/// <summary>Draws the light that a strike leaves in the air, by posing a spare skeleton along the weapon's way.</summary>
/// <remarks>Lengths are in art pixels.</remarks>
internal sealed class SmearPainter(Look look)
{
    private const float FadeFrames = 7;
    private const float LongestArcFrames = 6;
    private const int ArcSlices = 40;
    private const int WaveSlices = 20;

    /// <summary>How far an arc reaches beyond the tip of what is swung.</summary>
    private const float Overreach = 26;

    /// <summary>How much of what is swung the arc covers, where it is widest.</summary>
    private const float ArcDepth = 0.62f;

    /// <summary>How far below the chest the arc of a standing fighter dips at most, so that it skims the floor.</summary>
    private const float DeepestDip = 150;

    /// <summary>A level swing is seen almost edge-on, and would be a mere line without some height.</summary>
    private const float LevelArcHeight = 70;

    private const float ChestHeight = 112;
    private const float FistLength = 24;
    private const float LegLength = 52;
    private const float WaveBulge = 105;
    private const float ShortestStreak = 30;
    private const float DownwardStreak = 120;
    private const float SteepHeading = 0.6f;

    private readonly Skeleton skeleton = new(look.Build, look.Size);

    /// <summary>Draws what belongs behind the body: the arcs of swings.</summary>
    /// <param name="longestLunge">The limit to the figure's travel.</param>
    public void DrawBehind(Canvas canvas, Clip clip, float frame, float longestLunge)
    {
        foreach (Smear smear in clip.Smears)
        {
            if (smear.IsSwung && AgeOf(smear, frame) is > 0 and < 1)
                DrawArc(canvas, clip, smear, frame, longestLunge);
        }
    }

    /// <summary>Draws what belongs in front of the body: thrusts, shots and waves.</summary>
    /// <param name="room">The distance to the opponent, where shots and thrusts end.</param>
    public void DrawInFront(Canvas canvas, Clip clip, float frame, float longestLunge, float room)
    {
        foreach (Smear smear in clip.Smears)
        {
            float age = AgeOf(smear, frame);
            if (age is <= 0 or >= 1)
                continue;
            if (!smear.IsSwung)
                DrawStreak(canvas, smear, clip.PoseAt(smear.End, longestLunge), age, room);
            if (smear.ThrowsWave)
                DrawWave(canvas, smear, age);
        }
    }

    private static float AgeOf(Smear smear, float frame) => (frame - smear.Start) / (smear.End - smear.Start + FadeFrames);

    /// <summary>The width of an arc from tail (0) to head (1). It swells just behind the weapon, or earlier when level.</summary>
    private static float ArcProfile(float along, float flatten) => float.SinPi(MathF.Pow(along, 2 - flatten) * 0.88f);

    private void DrawArc(Canvas canvas, Clip clip, Smear smear, float frame, float longestLunge)
    {
        float fade = Math.Max(frame - smear.End, 0) / FadeFrames;

        // At its very end a key may already be replaced by its unwound twin.
        float head = Math.Min(frame, float.BitDecrement(smear.End));
        float tail = float.Lerp(Math.Max(smear.Start, head - LongestArcFrames), head, fade * fade);
        float travel = clip.PoseAt(head, longestLunge)[Channel.Travel];
        var crescent = new Crescent(canvas, look.Arc);
        for (int slice = 0; slice <= ArcSlices; slice++)
        {
            float along = (float)slice / ArcSlices;
            Pose pose = clip.PoseAt(Math.Min(float.Lerp(tail, head, along), head), longestLunge);

            // Swung about one point, the arc stays round however far the body lunges meanwhile.
            pose[Channel.Travel] = travel;
            (Vector2 root, Vector2 tip) = Limb(smear.Kind, pose);
            Vector2 outer = tip + Vector2.Normalize(tip - root) * new Vector2(1, 1 - pose[Channel.Flatten]) * Overreach;
            if (clip.IsGrounded && outer.Y > -ChestHeight)
                outer.Y = DeepestDip * MathF.Tanh((outer.Y + ChestHeight) / DeepestDip) - ChestHeight;

            Vector2 depth = (root - outer) * ArcDepth - new Vector2(0, LevelArcHeight * pose[Channel.Flatten]);
            depth *= ArcProfile(along, pose[Channel.Flatten]) * (1 - fade);
            crescent.Extend(outer, depth, opacity: Math.Min(along * 3, 1) * (1 - fade * fade));
        }
    }

    /// <summary>A crescent that flies on to the end of a box which is longer than the weapon.</summary>
    private void DrawWave(Canvas canvas, Smear smear, float age)
    {
        float left = 1 - age;
        var front = new Vector2(smear.Reach * (1 - left * left / 2) + WaveBulge, -ChestHeight - smear.Rise);
        var crescent = new Crescent(canvas, look.Arc);
        for (int slice = 0; slice <= WaveSlices; slice++)
        {
            (float sin, float cos) = float.SinCosPi((float)slice / WaveSlices);
            Vector2 outer = front + new Vector2((sin - 1) * WaveBulge, cos * ChestHeight * (1 + age / 2));
            crescent.Extend(outer, new Vector2(-WaveBulge * sin * left, 0), opacity: Math.Min(left * 3, 1));
        }
    }

    private void DrawStreak(Canvas canvas, Smear smear, in Pose pose, float age, float room)
    {
        (Vector2 root, Vector2 tip) = Limb(smear.Kind, pose);
        var heading = Vector2.Normalize(tip - root);
        float length = heading.Y > SteepHeading ? DownwardStreak : Math.Max(Math.Min(smear.Reach, room) - tip.X, ShortestStreak);

        canvas.Push(new Matrix3x2(heading.X, heading.Y, -heading.Y, heading.X, tip.X, tip.Y), 1 - age * age);
        if (smear.Kind == SmearKind.Shot)
            Streaks.Shot(canvas, look.Arc, length, age);
        else
            Streaks.Thrust(canvas, look.Arc, length, age, isBlunt: smear.Kind != SmearKind.Thrust);
        canvas.Pop();
    }

    /// <summary>The two ends of what strikes.</summary>
    private (Vector2 Root, Vector2 Tip) Limb(SmearKind kind, in Pose pose)
    {
        skeleton.Solve(pose);
        (Bone bone, Vector2 root, Vector2 tip) = kind switch
        {
            SmearKind.Punch or SmearKind.Swipe => (Bone.Hand, new Vector2(0, -2 * FistLength), new Vector2(0, FistLength)),
            SmearKind.OffPunch => (Bone.FarHand, new Vector2(0, -2 * FistLength), new Vector2(0, FistLength)),
            SmearKind.Kick or SmearKind.Stamp => (Bone.FarShin, new Vector2(0, -FistLength), new Vector2(0, LegLength)),
            _ => (Bone.Weapon, look.WeaponTip with { X = 0 }, look.WeaponTip),
        };
        return (Vector2.Transform(root, skeleton[bone]), Vector2.Transform(tip, skeleton[bone]));
    }
}
