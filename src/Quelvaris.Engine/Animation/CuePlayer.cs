using Quelvaris.Engine.Timing;

namespace Quelvaris.Engine.Animation;

/// <summary>Something that happens at a frame of a clip.</summary>
public interface ICue
{
    float Frame { get; }
}

/// <summary>Runs through a clip's frames and hands out each of its cues as it is passed.</summary>
public sealed class CuePlayer<TCue>(Action<TCue> raise)
    where TCue : ICue
{
    // Sums of sixtieths fall a hair short of whole frames, which would make cues a frame late.
    private const float Tolerance = 0.01f;

    private TCue[] cues = [];
    private float frames;
    private bool loops;
    private int nextCue;
    private int plays;

    public float Frame { get; private set; }

    public bool IsFinished => !loops && HasPassed(frames);

    /// <summary>Starts from the first frame. The cues must be in order, and none is raised before the next advance.</summary>
    public void Play(TCue[] cues, float frames, bool loop)
    {
        this.cues = cues;
        this.frames = frames;
        loops = loop && frames > 0;
        nextCue = 0;
        Frame = 0;
        plays++;
    }

    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        int play = plays;
        Frame += seconds * Clock.FramesPerSecond;
        while (plays == play)
        {
            if (nextCue < cues.Length && HasPassed(cues[nextCue].Frame))
            {
                raise(cues[nextCue++]);
            }
            else if (loops && Frame >= frames)
            {
                Frame -= frames;
                nextCue = 0;
            }
            else
            {
                return;
            }
        }
    }

    private bool HasPassed(float frame) => Frame + Tolerance >= frame;
}
