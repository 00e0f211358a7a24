/*
 * Lists the fighters in rows of five and lets the player pick one as avatar. A click in a cell
 * reaches OnButtonClick, which writes the profile in memory and then raises the event that the
 * cells and the profile screen redraw from. ConfirmChooseAvatar later saves that profile. The list
 * asks this class for its rows through the ICellSource methods.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>The avatar picker. A pick shows at once, locked fighters included, and only the confirm button saves it.</summary>
internal sealed class ScrollController : PanelBase, ICellSource
{
    private const int numberOfCellsPerRow = 5;
    private const float RowHeight = 125;

    private readonly CellList vScroller;
    private List<DataCell> _data = [];

    public ScrollController()
    {
        vScroller = new CellList(660, 420, this);
        Add(Dialog(
            DialogTitle("TitleChooseAvatar"),
            new Vector2(720, 590),
            () => Menu.BackClick(),
            new Plate(672, 432, Tone.Well).At(0, -30),
            vScroller.At(0, -30),
            new ActionButton("Ok", Tone.Gold, ConfirmChooseAvatar) { Keys = MenuKeys.Confirm }.At(0, 240)));
    }

    public delegate void OnDlectedChangeDelegate(CharacterID index);

    public event OnDlectedChangeDelegate? onSelectedChangeDelegate;

    public static ScrollController THIS => World.Current.Get<ScrollController>();

    public void InitData()
    {
        // The first character of the list is left out, so a position in _data is one less than in
        // Hub's list.
        _data = [.. Hub.listElementDataCharacter.Skip(1).Select(row => new DataCell(row.characterId))];
        vScroller.Reload();
        vScroller.JumpTo(0);
    }

    /// <summary>
    /// InitData scrolls to the top, so the jump to the current avatar has to come last. Its index
    /// is lowered by one for the skipped entry, and integer division gives the row: index 8 becomes
    /// 7 / 5 = 1, an offset of 125.
    /// </summary>
    public void ShowPanel()
    {
        CharacterID avatar = Hub.ProfileData.indexAvatar;
        InitData();
        OnButtonClick(avatar);
        vScroller.JumpTo((Hub.GetIndexCharacterInList(avatar) - 1) / numberOfCellsPerRow * RowHeight);
    }

    public void OnButtonClick(CharacterID index)
    {
        // Written before the event is raised, because SetInfor reads the avatar from the profile.
        Hub.ProfileData.indexAvatar = index;
        onSelectedChangeDelegate?.Invoke(index);
    }

    public void ConfirmChooseAvatar()
    {
        Hub.SaveProfileData();
        Menu.BackClick();
    }

    /// <summary>
    /// Counts rows, not fighters, since the list scrolls by whole rows.
    /// </summary>
    public int GetNumberOfCells() => CellView<DataCell>.RowsFor(_data.Count, numberOfCellsPerRow);

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public Widget GetCellView(int dataIndex, Widget? recycled) =>
        (recycled as CellView<DataCell> ?? new CellView<DataCell>(numberOfCellsPerRow, RowHeight, () => new RowCellView(this)))
            .SetData(_data, dataIndex);

    protected override void OnFirstFrame() => InitData();

    protected override void FirstOpenPanel() => ShowPanel();
}
