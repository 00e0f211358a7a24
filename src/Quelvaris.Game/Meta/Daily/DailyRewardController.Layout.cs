/*
 * Lays out the reward calendar and words its claim button. The cards are made once from the hub's
 * list of days, and the other half of the class fills in their states and decides whether a day
 * can be claimed. The countdown and the status line share one place, so only one of them may have
 * something to show at a time.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Daily;

/// <summary>Six cards in two rows, the last day's large one beside them, and the claim button below.</summary>
internal sealed partial class DailyRewardController
{
    private const string Title = "TitleDailyReward";
    private const int DaysPerRow = 3;

    private static readonly TextStyle StatusStyle = TextStyles.Heading(25, Palette.Cream);

    /// <summary>
    /// One card for each day, in the order of the data. Reload pairs cards and days by position, so
    /// this order must not change.
    /// </summary>
    private readonly DayEmpty[] listDay = [.. Hub.dailyRewardData.listDay.Select(day => new DayEmpty(day))];
    private readonly Countdown objTextAvailable = new("DailyNextIn", StatusStyle, 700, 36);
    private readonly Label status = Text(null, StatusStyle, 700, 36);
    private readonly ActionButton claimButton;

    /// <summary>A popup lies over the shared bar, so as one the calendar brings its own.</summary>
    private readonly Node ownTopBar = TopBar.TitlePlate(Text(Title, TextStyles.Title, 380, 56, TextAlign.Left)).With(
        IconButton("back", Tone.Red, () => Menu.BackClick(), 62).At(-586, TopBar.Y));

    public DailyRewardController()
        : base(Title)
    {
        // Enabled in each state, because the same button also closes the calendar when there is
        // nothing to claim.
        claimButton = new ActionButton("Claim", Tone.Gold, Button_Claim, 340, 74) { Keys = MenuKeys.Confirm };
        Add(new Node().With(
            Backdrop("daily"),
            Column(238, listDay[..^1].Select(PopIn).Chunk(DaysPerRow).Select(days => Row(228, days))).At(-232, -28),
            Entrance.Slide(160, 0).At(352, -28).With(listDay[^1]),
            objTextAvailable.At(0, 232),
            status.At(0, 232),
            claimButton.Named("ClaimDay").At(0, 298),
            ownTopBar));
    }

    private Label lcClaim => claimButton.Caption;

    /// <summary>
    /// The delay grows with the card's place, so the cards pop in one after another: the first at
    /// 0, the sixth at 5 × 0.03 = 0.15.
    /// </summary>
    private static Node PopIn(DayEmpty day, int place) => Entrance.Pop(place * 0.03f).With(day);

    /// <summary>
    /// Picks one of three states: a reward is ready, a day is left to wait for, or all are claimed.
    /// While waiting the status has no term, which leaves its place to the countdown. Relies on
    /// isCanGetDaily being up to date.
    /// </summary>
    private void ShowClaimButton()
    {
        (lcClaim.Term, status.Term) =
            isCanGetDaily ? ("Claim", "DailyReady") : Calendar.HasDaysLeft ? ("Wait", null) : ("Ok", "DailyAllClaimed");
        claimButton.Tone = isCanGetDaily ? Tone.Gold : Tone.Violet;
        claimButton.Beckons = isCanGetDaily;
    }
}
