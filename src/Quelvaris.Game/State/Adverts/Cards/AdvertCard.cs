/*
 * Shows one fighter for a fixed time and reports when that time is up. The constructor lays the
 * card out, and OnCreate then starts two independent routines: CountDown drives the bar, the
 * number and the buttons, while ShowOff cycles the figure's poses. onWatched is called only when
 * the countdown has run out, so a card closed earlier never reports itself as watched.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Game.State.Adverts.Cards;

/// <summary>A full-window advert that shows off a fighter and counts down to its end. Closing destroys it.</summary>
internal sealed partial class AdvertCard : Node
{
    private const int VideoSeconds = 5;
    private const int InterstitialSeconds = 2;
    private const float SecondsPerPose = 1.5f;

    private readonly bool isRewarded;
    private readonly Action onWatched;

    public AdvertCard(CharacterGeneralData fighter, AdvertFormat format, Action onWatched)
    {
        isRewarded = format == AdvertFormat.Rewarded;
        this.onWatched = onWatched;
        LayOut(fighter);
    }

    protected override void OnCreate()
    {
        Run(CountDown(isRewarded ? VideoSeconds : InterstitialSeconds));
        Run(ShowOff());
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        // A rewarded video can be closed early, at the cost of its reward; an interstitial hides
        // the button until the countdown ends.
        btnClose.IsShown = isRewarded;
        Animate(seconds, progress => barTime.Value = progress);
        // Five seconds show 5, 4, 3, 2, 1, one second each, and never 0.
        for (int left = seconds; left > 0; left--)
        {
            txtCountdown.SetParameter("value", left);
            yield return Wait.Seconds(1);
        }

        onWatched();
        txtCountdown.Term = isRewarded ? "AdvertRewardEarned" : "AdvertOver";
        btnClose.Show();
        objContinue.Show();
    }

    private IEnumerator<Wait> ShowOff()
    {
        figure.Play(ClipNames.Appear);
        while (true)
        {
            yield return Wait.Seconds(SecondsPerPose);
            figure.Play(ClipNames.Win, loop: true);
            yield return Wait.Seconds(SecondsPerPose);
            figure.Play(ClipNames.Idle, loop: true);
        }
    }
}
