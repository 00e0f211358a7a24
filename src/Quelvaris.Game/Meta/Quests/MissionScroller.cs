using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State.Quests;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>The scrolling list of the quests or of the achievements, in their record's order.</summary>
internal sealed class MissionScroller : Node, ICellSource
{
    private readonly DataQuestAchievement record;
    private readonly Func<MissionCell> createCell;
    private readonly CellList scroller;

    public MissionScroller(DataQuestAchievement record, Func<MissionCell> createCell)
    {
        this.record = record;
        this.createCell = createCell;
        scroller = Add(new CellList(896, 552, this));
        scroller.Reload();
    }

    public void ReloadData()
    {
        scroller.Reload();
        scroller.JumpTo(0);
    }

    public int GetNumberOfCells() => record.listQuestAchievementElement.Count;

    public float GetCellViewSize(int dataIndex) => MissionCell.Height;

    public Widget GetCellView(int dataIndex, Widget? recycled)
    {
        MissionCell cell = recycled as MissionCell ?? createCell();
        cell.SetData(record.listQuestAchievementElement[dataIndex]);
        return cell.Named($"Cell {dataIndex}");
    }
}
