/*
 * Feeds a recycling list with rows for the missions of one record. ReloadData takes the mission
 * kinds from the record, rebuilds the list and returns to the top; GetCellView then fills a new or
 * reused row, which looks up the current numbers itself.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State.Quests;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>The scrolling list of the quests or of the achievements, in their record's order.</summary>
internal abstract class MissionScroller<TCell> : Node, ICellSource
    where TCell : MissionCell, new()
{
    private readonly DataQuestAchievement record;
    private readonly CellList scroller;
    private Data[] _data = [];

    protected MissionScroller(DataQuestAchievement record)
    {
        this.record = record;
        // Enlarged here and shrunk by the next line, so the list still covers 896 by 552.
        scroller = Add(new CellList(896 / MissionCell.ListScale, 552 / MissionCell.ListScale, this));
        scroller.Scaled(MissionCell.ListScale);
        ReloadData();
    }

    /// <summary>
    /// Refreshes the entries alone; the list shows them after scroller.Reload, as in ReloadData.
    /// </summary>
    public void LoadDataQuest() =>
        _data = [.. record.listQuestAchievementElement.Select(element => new Data(element.questAchievementEnum))];

    public void ReloadData()
    {
        LoadDataQuest();
        scroller.Reload();
        scroller.JumpTo(0);
    }

    public int GetNumberOfCells() => _data.Length;

    public float GetCellViewSize(int dataIndex) => MissionCell.Height;

    public Widget GetCellView(int dataIndex, Widget? recycled)
    {
        TCell cell = recycled as TCell ?? new TCell();
        cell.SetData(_data[dataIndex]);
        return cell.Named($"Cell {dataIndex}");
    }
}
