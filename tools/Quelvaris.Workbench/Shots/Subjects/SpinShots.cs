/*
 * Registers the wheel in three states and the reward popup in four. The wheel's pictures are
 * reached by taps after the hub is prepared, whereas AddResult taps Spin and then opens the popup
 * directly. The prizes are therefore chosen by segment instead of by a random spin, so the same
 * segments are shown on each run.
 */
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The lucky wheel at rest and on its prize, and its results.</summary>
internal sealed class SpinShots : IShotSubject
{
    private static readonly int[] TenSegments = [0, 1, 2, 7, 4, 5, 0, 6, 3, 2];

    public void AddTo(Album album)
    {
        album.Screen("spin", game => game.Tap("Spin"), hub => SetSpins(hub, 12));
        album.Screen("spin-stopped", game => game.TapThrough("Spin", "SpinFree"), hub => SetSpins(hub, 30), settle: 4);
        album.Screen("spin-all-won", game => game.Tap("Spin"), hub => hub.listElementDataCharacter.ForEach(Own));
        AddResult(album, "spin-result", popup => popup.OpenPopup(SpinTable.Current.PrizeAt(6)));
        AddResult(album, "spin-result-fighter", popup => popup.OpenPopup(SpinTable.Current.PrizeAt(SpinTable.CharacterSegment)));
        AddResult(album, "spin-result-ten", popup => popup.Open10Spin([.. TenSegments.Select(SpinTable.Current.PrizeAt)]));
        // The popup has to be open with a prize before that prize can be doubled, so the order of
        // the two calls matters.
        AddResult(album, "spin-result-doubled", popup =>
        {
            popup.OpenPopup(SpinTable.Current.PrizeAt(3));
            popup.WatchAdsDoubleResource();
        });
    }

    /// <summary>
    /// When the hub has no row for Tega the assignment is skipped, and the picture shows whatever
    /// count the game has.
    /// </summary>
    private static void SetSpins(ObjectPooling hub, int count) =>
        hub.GetDataCollectElementById(CharacterID.Tega)?.numberUsedSpin = count;

    private static void Own(ElementDataCharacter row) => row.unlockType = UnlockType.None;

    private static void AddResult(Album album, string name, Action<PopupRewardSpinController> open) => album.Screen(
        name,
        game =>
        {
            game.Tap("Spin");
            open(PopupRewardSpinController.THIS);
        },
        settle: 1.7f);
}
