/*
 * Counts spins toward the loyal fighter and lets the player claim him once there are enough.
 * IncreaseRollSpin adds to the count, redraws and saves; claiming sets a flag on the user, reveals
 * the fighter and redraws.
 */
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The fighter who joins after enough spins, whatever they brought.</summary>
internal sealed partial class SpinController
{
    private const CharacterID LoyalFighter = CharacterID.Tega;

    private static ElementDataCharacter? characterUnlockBySpin => Hub.GetDataCollectElementById(LoyalFighter);

    public void ClickClaimCharacter()
    {
        PlayClick();
        LogEvent("SPINNER_UNLOCKED_CHARACTER");
        Hub.SaveTogether(() =>
        {
            User.isGetRotateSpin = true;
            World.Get<PopupUnlockCharacter>().Reveal(LoyalFighter, PanelKind.Popup);
        });
        CheckRotateSpin();
    }

    private void IncreaseRollSpin(int numberRoll)
    {
        // Without a data row for the fighter nothing is counted.
        characterUnlockBySpin?.numberUsedSpin += numberRoll;
        CheckRotateSpin();
        Hub.SaveCollectionData();
    }

    private void CheckRotateSpin()
    {
        // With no row the three widgets stay as they were.
        if (characterUnlockBySpin is not { } row)
            return;
        // Ownership counts as well as the flag, so a fighter gained another way is not offered
        // again.
        objClaimed.IsShown = User.isGetRotateSpin || row.IsOwned;
        // If 30 spins were needed, 29 would still show the bar and 30 the button.
        objClaim.IsShown = !objClaimed.IsShown && row.numberUsedSpin >= row.valueUnlock;
        spinCount.IsShown = !objClaimed.IsShown && !objClaim.IsShown;
        spinCount.Value = row.numberUsedSpin / row.valueUnlock;
        lcParamNumberSpin.SetParameter("SpinRoll", row.numberUsedSpin).SetParameter("value", row.valueUnlock);
    }
}
