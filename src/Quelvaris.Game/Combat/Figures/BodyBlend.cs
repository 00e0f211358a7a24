using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>The way from the pose a body was in into a clip that has just started, on a stopover if it must get up first.</summary>
internal struct BodyBlend
{
    /// <summary>The share of the way that takes a body from where it lay into its stopover.</summary>
    private const float IntoStopover = 0.45f;

    private Pose start;
    private Pose stopover;
    private bool stopsOver;
    private float frames;
    private float played;

    /// <param name="start">The pose to leave, already unwound towards the clip's first.</param>
    public void Start(in Pose start, float frames)
    {
        (this.start, this.frames, played, stopsOver) = (start, frames, 0, false);
    }

    /// <summary>Goes from the start to the stopover first, and only from there into the clip.</summary>
    public void Start(in Pose start, in Pose stopover, float frames)
    {
        this.stopover = stopover;
        Start(start.UnwoundTowards(stopover), frames);
        stopsOver = true;
    }

    public void Advance(float framesPassed) => played += framesPassed;

    /// <summary>The clip's pose as far as the body has come into it.</summary>
    public readonly Pose Applied(in Pose clipPose)
    {
        if (played >= frames)
            return clipPose;

        float share = played / frames;
        if (stopsOver && share < IntoStopover)
        {
            float along = share / IntoStopover;
            return Pose.Mix(start, stopover, along * along * (3 - 2 * along));
        }

        float left = stopsOver ? (1 - share) / (1 - IntoStopover) : 1 - share;
        return Pose.Mix(clipPose, stopsOver ? stopover : start, left * left);
    }
}
