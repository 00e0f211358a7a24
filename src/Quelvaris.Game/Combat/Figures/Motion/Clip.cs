using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>A clip that is ready to play.</summary>
/// <param name="BlendFrames">How long the body takes to get into it from wherever it was.</param>
internal sealed record Clip(string Name, PoseTrack Track, float BlendFrames, ClipCue[] Cues, Smear[] Smears)
{
    /// <summary>The most that any key travels, in pixels.</summary>
    public float Travel { get; init; }

    public bool IsGrounded => Name is not (ClipNames.Air1 or ClipNames.Air2 or ClipNames.Dive);

    /// <summary>The pose at a frame, with the clip's whole travel scaled down to a limit.</summary>
    public Pose PoseAt(float frame, float longestLunge)
    {
        Pose pose = Track.At(frame);
        pose[Channel.Travel] = Shortened(pose[Channel.Travel], longestLunge);
        return pose;
    }

    public float Shortened(float travel, float longestLunge) =>
        Travel > Math.Max(longestLunge, 0) ? travel * longestLunge / Travel : travel;
}
