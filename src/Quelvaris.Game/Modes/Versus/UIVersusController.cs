using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Roster;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Versus;

/// <summary>The versus screen, on which the player picks first their own fighter and then the opponent.</summary>
internal sealed partial class UIVersusController : PanelBase, ICellSource
{
    private const int numberOfCellsPerRow = 7;
    private const float RowHeight = 113.6f;

    private List<Data> _data = [];

    /// <summary>The row of the locked fighter that was tapped last.</summary>
    private ElementDataCharacter? cacheElement;

    /// <summary>Raised with the pick of the present phase whenever a pick or the phase changes.</summary>
    public event Action<CharacterID>? onSelectedChangeDelegate;

    public static UIVersusController THIS => World.Current.Get<UIVersusController>();

    /// <summary>Whether the player's own fighter is being picked, rather than the opponent.</summary>
    public bool isChoosePlayer { get; private set; } = true;

    public CharacterID CurrentPick => isChoosePlayer ? Hub.idPlayer : Hub.idNpc;

    private PopupTrialUnlock popupTrialUnlock => World.Get<PopupTrialUnlock>();

    public int GetNumberOfCells() => CellView<Data>.RowsFor(_data.Count, numberOfCellsPerRow);

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public Widget GetCellView(int dataIndex, Widget? recycled) =>
        (recycled as CellView<Data> ?? new CellView<Data>(numberOfCellsPerRow, RowHeight, () => new RowCellView(this)))
            .SetData(_data, dataIndex);

    /// <summary>Makes a fighter the pick of the present phase.</summary>
    public void Pick(CharacterID id)
    {
        if (isChoosePlayer)
            Hub.idPlayer = id;
        else
            Hub.idNpc = id;
        ShowPicks();
    }

    public void OnButtonClick(CharacterID id) => onSelectedChangeDelegate?.Invoke(id);

    public void ClickPick()
    {
        PlayClick();
        isChoosePlayer = !isChoosePlayer;
        ShowPicks();
    }

    public void ShowPanelCharacterLock(ElementDataCharacter row)
    {
        cacheElement = row;
        popupTrialUnlock.OpenPopup(row.characterId);
    }

    /// <summary>Fills the grid anew. A fighter that was just obtained from its locked cell becomes the pick.</summary>
    public void ReloadData()
    {
        if (cacheElement is { IsOwned: true } obtained && Menu.IsOpen(this))
            CLickWhenBuy(obtained.characterId);
        else
            FillGrid();
        if (cacheElement is { IsOwned: true })
            cacheElement = null;
    }

    public void CLickWhenBuy(CharacterID id)
    {
        FillGrid();
        Pick(id);
    }

    public void ButtonFight()
    {
        PlayClick();
        ResetTrial();
        Adverts.ShowInterstitial(TypeInterstitial.NewGame);
    }

    protected override void OnFirstFrame()
    {
        CheckTrial();
        FillGrid();
    }

    protected override void FirstOpenPanel() => ShowPicks();

    private void FillGrid()
    {
        _data = Hub.listElementDataCharacter.ConvertAll(row => new Data(row.characterId));
        vScroller.Reload();
    }

    /// <summary>Other modes and ended loans leave picks behind that are not the player's to use; they become random.</summary>
    private void DropUnavailablePicks()
    {
        if (Hub.GetDataCollectElementById(Hub.idPlayer) is not ({ IsOwned: true } or { isUsedTrial: true }))
            (Hub.idPlayer, isChoosePlayer) = (CharacterID.None, true);
        if (Hub.GetDataCollectElementById(Hub.idNpc) is not { IsOwned: true } || (!isChoosePlayer && Hub.idNpc == Hub.idPlayer))
            Hub.idNpc = CharacterID.None;
    }

    private void ShowPicks()
    {
        DropUnavailablePicks();
        playerCorner.SetupInforChar(Hub.idPlayer);
        npcCorner.SetupInforChar(Hub.idNpc);
        objChoosePlayer.IsShown = objPick.IsShown = isChoosePlayer;
        objChooseNpc.IsShown = objRepick.IsShown = objFight.IsShown = !isChoosePlayer;
        OnButtonClick(CurrentPick);
    }
}
