/*
 * Draws one fighter of the versus grid and turns a tap into a pick or an unlock offer. The screen
 * raises onSelectedChangeDelegate after a pick or phase changes, and the cell then compares its
 * own id with Hub.idPlayer and the raised id. A tap only calls Pick, which leads to that event, so
 * the cell does not mark itself.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>A fighter on the versus grid, marked when it is one of the two picks or can be had on trial.</summary>
internal sealed class RowCellView : FighterCell
{
    private readonly UIVersusController versus;
    private readonly Node objPlayerChoose = Mark("MarkPlayer", Tone.Red);
    private readonly Node objCompsChoose = Mark("MarkComputer", Tone.Teal);
    private readonly Node objTrialAds = Icon("video", 28).At(-35, 38);

    public RowCellView(UIVersusController versus)
    {
        this.versus = versus;
        objContain.With(objTrialAds, objPlayerChoose, objCompsChoose);
        versus.onSelectedChangeDelegate += CheckSelectedState;
    }

    /// <summary>A lent fighter may be the player's, but never the opponent.</summary>
    private bool IsAvailable =>
        cacheCollectionData.IsOwned
        || (cacheCollectionData.isUsedTrial && (versus.isChoosePlayer || m_characterId == Hub.idPlayer));

    /// <summary>
    /// The lock is checked first and leads to the unlock popup. In the opponent's phase the
    /// player's own fighter is then passed over with only the click sound, but CharacterID.None may
    /// be held by both sides.
    /// </summary>
    public override void OnSelectChar()
    {
        PlayClick();
        if (!IsAvailable)
            versus.ShowPanelCharacterLock(cacheCollectionData);
        else if (versus.isChoosePlayer || m_characterId == CharacterID.None || m_characterId != Hub.idPlayer)
            versus.Pick(m_characterId);
    }

    /// <summary>
    /// Uses the pick that the event would carry, so a cell can be marked without waiting for the
    /// next change.
    /// </summary>
    protected override void InitCheckStateSelected() => CheckSelectedState(versus.CurrentPick);

    private static Plate Mark(string term, Tone tone) =>
        new Plate(86, 30, tone, Cut.Slanted).At(0, 38).With(Text(term, TextStyles.Heading(26), 80, 36));

    private void CheckSelectedState(CharacterID id)
    {
        // If both picks are None in the opponent's phase, the second condition withholds the
        // player's mark, and that cell shows the computer's alone.
        bool isPlayer = m_characterId == Hub.idPlayer && (versus.isChoosePlayer || m_characterId != CharacterID.None);
        bool isOpponent = m_characterId == id && !versus.isChoosePlayer;
        objPlayerChoose.IsShown = isPlayer;
        objCompsChoose.IsShown = isOpponent;
        objTrialAds.IsShown = versus.OffersTrial && !cacheCollectionData.IsOwned;
        SetLook(!IsAvailable, isPlayer ? Tone.Red : isOpponent ? Tone.Teal : null);
    }
}
