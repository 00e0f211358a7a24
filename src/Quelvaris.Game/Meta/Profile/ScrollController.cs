using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>The avatar picker. A pick shows at once, locked fighters included, and only the confirm button saves it.</summary>
internal sealed class ScrollController : PanelBase, ICellSource
{
    private const int numberOfCellsPerRow = 5;
    private const float RowHeight = 125;

    private readonly CellList vScroller;
    private CharacterID[] _data = [];

    public ScrollController()
    {
        vScroller = new CellList(700, 420, this);
        Add(Dialog(
            DialogTitle("TitleChooseAvatar"),
            new Vector2(760, 590),
            () => Menu.BackClick(),
            new Plate(712, 432, Tone.Well).At(0, -30),
            vScroller.At(0, -30),
            new ActionButton("Ok", Tone.Gold, ConfirmChooseAvatar).At(0, 240)));
    }

    public event Action<CharacterID>? onSelectedChangeDelegate;

    public static ScrollController THIS => World.Current.Get<ScrollController>();

    public void InitData()
    {
        _data = [.. Hub.listElementDataCharacter.Skip(1).Select(row => row.characterId)];
        vScroller.Reload();
        vScroller.JumpTo(0);
    }

    public void ShowPanel()
    {
        CharacterID avatar = Hub.ProfileData.indexAvatar;
        InitData();
        OnButtonClick(avatar);
        vScroller.JumpTo((Hub.GetIndexCharacterInList(avatar) - 1) / numberOfCellsPerRow * RowHeight);
    }

    public void OnButtonClick(CharacterID index)
    {
        Hub.ProfileData.indexAvatar = index;
        onSelectedChangeDelegate?.Invoke(index);
    }

    public void ConfirmChooseAvatar()
    {
        Hub.SaveProfileData();
        Menu.BackClick();
    }

    public int GetNumberOfCells() => (_data.Length + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public Widget GetCellView(int dataIndex, Widget? recycled)
    {
        Widget row = recycled ?? new Widget(700, RowHeight).With(
            Row(134, Enumerable.Range(0, numberOfCellsPerRow).Select(_ => new RowCellView(this))));
        int first = dataIndex * numberOfCellsPerRow;
        row.Name = $"Cell {first} to {first + numberOfCellsPerRow - 1}";
        foreach ((int k, RowCellView cell) in row.Descendants().OfType<RowCellView>().Index())
            cell.SetData(first + k < _data.Length ? _data[first + k] : null);
        return row;
    }

    protected override void OnFirstFrame() => InitData();

    protected override void FirstOpenPanel() => ShowPanel();
}
