namespace Quelvaris.Engine.Animation;

/// <summary>A pose that is reached at a frame.</summary>
public readonly record struct PoseKey(float Frame, Pose Pose, Pacing Pacing);

/// <summary>Poses keyed over time, in order of their frames.</summary>
public sealed class PoseTrack(PoseKey[] keys)
{
    /// <summary>How hard an overshooting way swings past its pose: this one goes a tenth of the way beyond.</summary>
    private const float Swing = 1.70158f;

    public float Frames => keys[^1].Frame;

    public Pose At(float frame)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Frame <= frame)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Pose;

        ref readonly PoseKey from = ref keys[next - 1];
        ref readonly PoseKey to = ref keys[next];
        return Pose.Mix(from.Pose, to.Pose, Paced((frame - from.Frame) / (to.Frame - from.Frame), to.Pacing));
    }

    private static float Paced(float share, Pacing pacing) => pacing switch
    {
        Pacing.Smooth => share * share * (3 - 2 * share),
        Pacing.Burst => share * (2 - share),
        Pacing.Gather => share * share,
        Pacing.Overshoot => 1 + (Swing + 1) * MathF.Pow(share - 1, 3) + Swing * (share - 1) * (share - 1),
        _ => share,
    };
}
