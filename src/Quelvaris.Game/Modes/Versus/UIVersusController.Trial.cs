using Quelvaris.Engine.Timing;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.User;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>Trials: a video lends a locked fighter for one match, and a countdown runs until the next may be lent.</summary>
internal sealed partial class UIVersusController
{
    /// <summary>Whether a trial is running or cooling down.</summary>
    public bool isWatchAdsTrial { get; private set; }

    public bool OffersTrial => isChoosePlayer && !isWatchAdsTrial;

    public void WatchAdsTrialCharacter()
    {
        if (cacheElement is null)
            return;
        cacheElement.isUsedTrial = true;
        Hub.idPlayer = cacheElement.characterId;
        User.dateTimeTrial = SavedDate.Now;
        Hub.SaveTogether(() =>
        {
            Hub.SaveCollectionData();
            Hub.SaveUserEmpty();
        });
        ShowTimeTrial();
        ClickPick();
        if (Menu.TopPanel is PopupTrialUnlock)
            Menu.BackClick();
    }

    public void ShowTimeTrial()
    {
        isWatchAdsTrial = true;
        StopRoutines();
        Run(IeCountDown());
    }

    /// <summary>Takes back every loan.</summary>
    public void ResetTrial()
    {
        List<ElementDataCharacter> lent = Hub.listElementDataCharacter.FindAll(row => row.isUsedTrial);
        lent.ForEach(row => row.isUsedTrial = false);
        if (lent.Count > 0)
            Hub.SaveCollectionData();
    }

    private void CheckTrial()
    {
        if (User.IsCanTrial())
            ResetTrial();
        else
            ShowTimeTrial();
    }

    private IEnumerator<Wait> IeCountDown()
    {
        objTrial.Show();
        paramTrialInfor.SetParameter("value", "");
        double passed = Math.Floor(SavedDate.Since(User.dateTimeTrial).TotalSeconds);
        for (double remaining = UserEmpty.TrialCooldownSeconds - passed; remaining > 0; remaining--)
        {
            yield return Wait.Seconds(1);
            paramTrialInfor.SetParameter("value", Countdown.Format(TimeSpan.FromSeconds(remaining), World.Texts));
        }

        objTrial.Hide();
        isWatchAdsTrial = false;
        ResetTrial();

        // While another screen is open the picks may be that mode's; they are checked when this one opens.
        if (Menu.IsOpen(this))
            ShowPicks();
    }
}
