/*
 * Runs a routine that drains the bar frame by frame and then swaps it for the declining button.
 * Start must be called to begin, and may be called again for a new offer.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Game.Theme;

/// <summary>A short bar beneath a video offer. When it has run out, the button that declines takes its place.</summary>
internal sealed class SkipBar : Node
{
    private const float StepPerFrame = 0.02f;

    private readonly ProgressBar imgSliderVideoReward;
    private readonly Node objBtnNothanks;
    private readonly float timeEffect;

    public SkipBar(Action decline, float seconds)
    {
        timeEffect = seconds;
        imgSliderVideoReward = Add(new ProgressBar(220, 12, Tone.Teal));
        objBtnNothanks = Add(Entrance.Pop().With(
            new ActionButton("ClaimPlain", Tone.Violet, decline, 220, 46) { Keys = MenuKeys.Confirm }.Named("NoThanks")));
    }

    public void Start()
    {
        // Ends a run still in progress, so that two routines never drain the same bar.
        StopRoutines();
        Run(IeRunOut());
    }

    private IEnumerator<Wait> IeRunOut()
    {
        objBtnNothanks.Hide();
        imgSliderVideoReward.Show();
        // Time is counted in frames: 1.5 takes about 75 of them. At zero or less the loop is
        // skipped, so the button returns at once and nothing is divided by zero.
        for (float left = timeEffect; left > 0; left -= StepPerFrame)
        {
            imgSliderVideoReward.Value = left / timeEffect;
            yield return Wait.Frame;
        }

        imgSliderVideoReward.Hide();
        objBtnNothanks.Show();
    }
}
