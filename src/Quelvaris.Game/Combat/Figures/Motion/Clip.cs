using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>A clip that is ready to play.</summary>
/// <param name="BlendFrames">How long the body takes to get into it from wherever it was.</param>
internal sealed record Clip(string Name, PoseTrack Track, float BlendFrames, ClipCue[] Cues, Smear[] Smears)
{
    /// <summary>The most that any key travels, in pixels.</summary>
    public float Travel { get; init; }

    /// <summary>The channels that trail behind the rest of the body, and by how many frames, in order of those.</summary>
    public ChannelLag[] Lags { get; init; } = [];

    public bool IsGrounded => Name is not (ClipNames.Air1 or ClipNames.Air2 or ClipNames.Dive);

    /// <summary>The pose at a frame, with the clip's whole travel scaled down to a limit.</summary>
    /// <param name="loops">Whether a trailing channel early in the clip follows its end, or waits at its start.</param>
    public Pose PoseAt(float frame, float longestLunge, bool loops = false)
    {
        Pose pose = Track.At(frame);
        Pose trailing = pose;
        float sampled = 0;
        foreach (ChannelLag lag in Lags)
        {
            if (lag.Frames != sampled)
            {
                float late = frame - lag.Frames;
                if (late < 0)
                    late = loops && Track.Frames > 0 ? (late % Track.Frames) + Track.Frames : 0;
                (trailing, sampled) = (Track.At(late), lag.Frames);
            }

            pose[lag.Channel] = trailing[lag.Channel];
        }

        pose[Channel.Travel] = Shortened(pose[Channel.Travel], longestLunge);
        return pose;
    }

    public float Shortened(float travel, float longestLunge) =>
        Travel > Math.Max(longestLunge, 0) ? travel * longestLunge / Travel : travel;
}
