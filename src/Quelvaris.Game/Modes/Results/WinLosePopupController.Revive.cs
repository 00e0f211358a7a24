/*
 * Runs the offer of a revival. The first death with time left shows it, and NoRequestAdsRevive
 * starts the countdown. A video, gems, a refusal and the end of the countdown all go through
 * TryAnswer, so one answer takes effect until the offer is opened again. A later death goes
 * straight to ShowLose.
 */
using System.Globalization;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Modes.Story.Dialogue;
using Quelvaris.Game.State.Adverts;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Results;

/// <summary>The one offer in a match to get up again, for a video or for gems.</summary>
internal sealed partial class WinLosePopupController
{
    public const float gemRevive = 5;

    private const float OfferSeconds = 4;
    private const float RevivedHealthShare = 0.5f;

    /// <summary>Whether the player has answered the offer, in whatever way.</summary>
    private bool isClickAdsOrNot;
    private bool isShowFirstDie;
    /// <summary>
    /// Seconds of the offer used up so far. Nothing here sets it back, so a reopened offer has only
    /// the rest of its time.
    /// </summary>
    private float timeDelayRevive;
    private Routine? countdown;

    public void ShowFirstDie()
    {
        if (isShowFirstDie)
        {
            ShowLose();
        }
        else if (GameManager.THIS.IsOutOfTime)
        {
            Open(cgLose);
        }
        else
        {
            isShowFirstDie = true;
            cgRevive.Show();
            NoRequestAdsRevive();
        }
    }

    public void ShowAdRevive()
    {
        if (TryAnswer())
            Adverts.ShowRewardedAd(TypeAds.Revive);
    }

    public void UsedGemRevive()
    {
        if (!TryAnswer())
            return;
        User.AddGem(-gemRevive);
        WatchAdsRewapwnHp();
    }

    public void WatchAdsRewapwnHp()
    {
        cgRevive.Hide();
        PlayerController.THIS.RegenPercentHp(RevivedHealthShare);
    }

    /// <summary>Opens the offer to an answer, and lets its countdown go on from where it stands.</summary>
    public void NoRequestAdsRevive()
    {
        isClickAdsOrNot = false;
        // The old countdown must end first, or two would add to timeDelayRevive in each frame and
        // the time would run twice as fast.
        countdown?.Stop();
        countdown = Run(IeCountDown());
    }

    public void ClickBtnNoRevive()
    {
        if (!TryAnswer())
            return;
        PlayClick();
        cgRevive.Hide();
        GameManager.THIS.StopTime();
        if (StoryConversation.THIS.IsHaveEndConversation())
            StoryConversation.THIS.CheckEndConversation();
        else
            ShowLose();
    }

    private bool TryAnswer()
    {
        bool isFirstAnswer = !isClickAdsOrNot;
        isClickAdsOrNot = true;
        return isFirstAnswer;
    }

    private IEnumerator<Wait> IeCountDown()
    {
        while (!isClickAdsOrNot && timeDelayRevive <= OfferSeconds)
        {
            timeDelayRevive += Clock.Delta;
            // The cast cuts off the fraction: after 0.5 s it shows (int)4.5 = 4 and the dial
            // stands at 0.875. The last pass may go just over 4 s, which shows 0.
            txtTimeRevive.Text = ((int)(OfferSeconds + 1 - timeDelayRevive)).ToString(CultureInfo.InvariantCulture);
            reviveDial.Fill = 1 - (timeDelayRevive / OfferSeconds);
            yield return Wait.Frame;
        }

        // The loop also ends when the player has answered. TryAnswer then returns false in this
        // call, and nothing more happens.
        ClickBtnNoRevive();
    }
}
