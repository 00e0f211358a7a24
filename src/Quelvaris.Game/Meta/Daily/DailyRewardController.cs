/*
 * Decides when a day of the calendar can be claimed, and pays it out. Coming home calls
 * Show_DailyReward, which starts a countdown, offers the waiting day or, after the last day,
 * counts the login. Button_Claim records the claim and pays, then returns to the countdown. Both
 * paths go through SetClaimable, which keeps the flag, the button and the menu's marks in step.
 * The dates come from the world's clock and are saved as text through SavedDate.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Game.State.DailyRewards;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Saving;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Daily;

/// <summary>The reward calendar. A day can be claimed 24 hours after the last, or at midnight by a player who stays.</summary>
internal sealed partial class DailyRewardController : PanelBase
{
    /// <summary>
    /// Changed only in SetClaimable, so that the button and the menu's notice follow it.
    /// </summary>
    private bool isCanGetDaily;

    public static DailyRewardController THIS => World.Current.Get<DailyRewardController>();

    private static DailyRewardData Calendar => Hub.m_dailyRewardData;

    private static PopupReward popupClaim => ObjectPooling.PopupReward;

    private static bool WasEverClaimed => ObjectPooling.Preferences.HasKey(StaticValue.DailyReward);

    /// <summary>
    /// Worked out anew at each reading: at 23:50 it is ten minutes away, at 00:00 a full day. A
    /// caller that waits for one midnight must keep the value.
    /// </summary>
    private DateTime Midnight => World.Now.Date.AddDays(1);

    /// <summary>Reads the date of the last claim. One that is readable only without its ending is saved anew.</summary>
    public DateTime ConvertToDateTime(string? value)
    {
        DateTime date = ObjectPooling.ConvertToDateTime(value);
        World.Log(SavedDate.Write(date));
        // The strict reader failed but the hub's lenient one found a date, so the date is written
        // back in the form the strict one reads. MinValue counts as no date and is not saved.
        if (SavedDate.Read(value) is null && date != DateTime.MinValue)
        {
            Calendar.dayLast = SavedDate.Write(date);
            Hub.SaveDailyReward();
        }

        return date;
    }

    public override void OpenPanel(PanelKind typePopup, bool isHidePrevPanel)
    {
        ownTopBar.IsShown = typePopup == PanelKind.Popup;
        base.OpenPanel(typePopup, isHidePrevPanel);
    }

    /// <summary>Opens the calendar if a reward is waiting. After the last day it only counts the login.</summary>
    public void Show_DailyReward()
    {
        // The saved date is read only if a claim was ever made. Claimed at 20:00 and back at
        // 10:00, 14 hours make 0.58 days, so the countdown runs; back at 21:00 the next evening,
        // 25 hours make 1.04 and the day is offered.
        if (WasEverClaimed && (World.Now - ConvertToDateTime(Calendar.dayLast)).TotalDays < 1)
        {
            ShowTime();
        }
        else if (Calendar.HasDaysLeft)
        {
            SetClaimable(true);
            if (!Menu.IsOpen(this))
                OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
            // Before the first claim no countdown runs, so a routine repeats this check at
            // midnight and opens the calendar again if it was closed.
            if (!WasEverClaimed)
                Run(IeCheckAgainAt(Midnight));
        }
        else
        {
            // Stamping the date sends calls within the next 24 hours into the first branch, so the
            // login is not counted again on each return home.
            Calendar.dayLast = SavedDate.Now;
            Hub.SaveDailyReward();
            CountLogin();
            SetClaimable(false);
        }
    }

    public void Button_Claim()
    {
        // The button also reads "Wait" or "Ok"; a press then only goes back.
        if (!isCanGetDaily || !Calendar.HasDaysLeft)
        {
            Menu.BackClick();
            return;
        }

        // Drops the pending midnight check, which would otherwise run this calendar's opening
        // again after the claim.
        StopRoutines();
        Hub.SaveTogether(() =>
        {
            CountLogin();
            // Taken before the calendar moves to the next day, so that the claimed day is the one
            // paid.
            DayReward dayReward_Cur = Calendar.GetDayReward();
            Calendar.Set_Claim_Reward();
            Calendar.SetNextDay();
            Hub.SaveDailyReward();
            Pay(dayReward_Cur.reward);
        });
        ShowTime();
        Reload();
    }

    /// <summary>Counts down to midnight, if a day is left to wait for.</summary>
    public void ShowTime()
    {
        // Comes before the countdown starts, because SetClaimable hides it.
        SetClaimable(false);
        if (Calendar.HasDaysLeft)
            objTextAvailable.Start(Midnight, () => SetClaimable(true));
    }

    protected override void FirstOpenPanel() => Reload();

    private static void CountLogin()
    {
        Hub.questData.SetProgress(QuestAchievementEnum.QuestLoginGame, 1, isReLoadScroll: true);
        Hub.achievementData.SetProgress(QuestAchievementEnum.AchieLogin7Day, 1, isReLoadScroll: true);
    }

    private void Pay(RewardDaily reward)
    {
        // The type decides what valueReward means: an amount of gold or gems, or the number of a
        // fighter. Any other type pays nothing.
        switch (reward.typeReward)
        {
            case TypeReward.GOLD:
                popupClaim.OpenPopup(reward.valueReward, 0, TypeRewardPopup.RewardX2);
                break;
            case TypeReward.GEM:
                popupClaim.OpenPopup(0, reward.valueReward, TypeRewardPopup.RewardX2);
                break;
            case TypeReward.CHARACTER:
                World.Get<PopupUnlockCharacter>().Reveal((CharacterID)reward.valueReward, PanelKind.Popup);
                break;
        }
    }

    private void Reload()
    {
        foreach ((DayEmpty cell, DayReward day) in listDay.Zip(Calendar.listDay))
            cell.SetData(day);
    }

    private void SetClaimable(bool isClaimable)
    {
        // Set first, since ShowClaimButton reads it at the end.
        isCanGetDaily = isClaimable;
        objTextAvailable.Hide();
        Menu.objNotiDaily.IsShown = isClaimable;
        Menu.objDailyReward.IsShown = Calendar.HasDaysLeft;
        ShowClaimButton();
    }

    /// <summary>
    /// The moment is passed in as a value; reading Midnight inside the wait would move the goal on
    /// by a day just as it was reached.
    /// </summary>
    private IEnumerator<Wait> IeCheckAgainAt(DateTime moment)
    {
        World.Log($"{(moment - World.Now).TotalSeconds:0}");
        yield return Wait.Until(() => World.Now >= moment);
        Show_DailyReward();
    }
}
