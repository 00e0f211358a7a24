using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>Draws the light that a strike leaves in the air, by posing a spare skeleton along the way that the weapon went.</summary>
internal sealed partial class SmearPainter(Look look)
{
    private const float FadeFrames = 7;
    private const int ArcSlices = 32;

    /// <summary>How far an arc reaches beyond the tip of what is swung, in pixels.</summary>
    private const float ArcOverreach = 26;

    /// <summary>How far below the chest the arc of a standing fighter dips at most, so that it skims the floor.</summary>
    private const float DeepestDip = 150;

    private const float ChestHeight = 112;
    private const float FistLength = 24;
    private const float LegLength = 52;

    private readonly Skeleton skeleton = new(look.Build, look.Size);

    /// <param name="longestLunge">The limit to the figure's travel, in pixels.</param>
    /// <param name="room">Pixels to the opponent, where shots and thrusts end.</param>
    public void Draw(Canvas canvas, Clip clip, float frame, float longestLunge, float room)
    {
        foreach (Smear smear in clip.Smears)
        {
            float fade = Math.Max(frame - smear.End, 0) / FadeFrames;
            if (frame <= smear.Start || fade >= 1)
                continue;

            float head = Math.Min(frame, smear.End);
            float age = (frame - smear.Start) / (smear.End - smear.Start + FadeFrames);
            if (smear.Kind is SmearKind.Arc or SmearKind.Swipe or SmearKind.Kick)
                DrawArc(canvas, clip, smear, head, fade, longestLunge);
            else
                DrawStraight(canvas, smear, Limb(smear.Kind, clip.PoseAt(head, longestLunge)), age, room);

            if (smear.ThrowsWave && smear.Kind != SmearKind.Shot)
                DrawWave(canvas, smear, age, Math.Min(smear.Reach, room + ArcOverreach));
        }
    }

    private static void Band(Canvas canvas, Edge from, Edge to) => canvas.Quad(
        null,
        new Vertex(from.Inner, default, from.InnerColour),
        new Vertex(from.Outer, default, from.OuterColour),
        new Vertex(to.Outer, default, to.OuterColour),
        new Vertex(to.Inner, default, to.InnerColour));

    /// <summary>A crescent, fattest near its head, of which the tail is drawn in as it fades.</summary>
    private void DrawArc(Canvas canvas, Clip clip, Smear smear, float head, float fade, float longestLunge)
    {
        float tail = float.Lerp(smear.Start, head, fade * 0.8f);
        Pose present = clip.PoseAt(head, longestLunge);
        (Edge Body, Edge Rim) last = default;
        for (int slice = 0; slice <= ArcSlices; slice++)
        {
            float along = (float)slice / ArcSlices;
            Pose pose = clip.PoseAt(float.Lerp(tail, head - 0.001f, along), longestLunge);

            // Swung about one point, the arc stays round however far the body lunges meanwhile.
            pose[Channel.Travel] = present[Channel.Travel];
            (Vector2 root, Vector2 tip) = Limb(smear.Kind, pose);
            Vector2 outer = tip + Vector2.Normalize(tip - root) * ArcOverreach;
            if (clip.IsGrounded && outer.Y > -ChestHeight)
                outer.Y = DeepestDip * MathF.Tanh((outer.Y + ChestHeight) / DeepestDip) - ChestHeight;
            float width = MathF.Sin(MathF.Pow(along, 2.2f) * 2.75f) * (1 - fade * 0.7f);
            (Edge Body, Edge Rim) next = Crescent(outer, (root - outer) * 0.62f * width, Math.Min(along * 2.5f, 1) * (1 - fade * fade));
            if (slice > 0)
                DrawSlice(canvas, last, next);
            last = next;
        }
    }

    /// <summary>A crescent that flies on to the end of a box which is longer than the weapon.</summary>
    private void DrawWave(Canvas canvas, Smear smear, float age, float reach)
    {
        float left = 1 - age;
        float front = reach * (1 - left * left * left * 0.55f);
        (Edge Body, Edge Rim) last = default;
        for (int slice = 0; slice <= ArcSlices; slice++)
        {
            (float sin, float cos) = float.SinCosPi((float)slice / ArcSlices);
            var outer = new Vector2(front - (1 - sin) * 95, -ChestHeight - smear.Rise + cos * ChestHeight * (0.75f + age * 0.25f));
            (Edge Body, Edge Rim) next = Crescent(outer, new Vector2(-78 * sin * left, 0), sin * Math.Min(left * 2, 1));
            if (slice > 0)
                DrawSlice(canvas, last, next);
            last = next;
        }
    }

    private static void DrawSlice(Canvas canvas, (Edge Body, Edge Rim) from, (Edge Body, Edge Rim) to)
    {
        Band(canvas, from.Body, to.Body);
        Band(canvas, from.Rim, to.Rim);
    }

    private (Edge Body, Edge Rim) Crescent(Vector2 outer, Vector2 depth, float opacity)
    {
        Rgba white = Rgba.White.Faded(opacity);
        return (new Edge(outer + depth, outer, look.Arc.Faded(opacity * 0.42f), look.Arc.Faded(opacity)),
            new Edge(outer + depth * 0.26f, outer + depth * 0.03f, white.Faded(0.85f), white));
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

    /// <summary>A cut across a band of colour.</summary>
    private readonly record struct Edge(Vector2 Inner, Vector2 Outer, Rgba InnerColour, Rgba OuterColour);
}
