/*
 * Switches between the two mission lists and keeps the claim-all button and the notice dots in
 * step with the records. The open tab decides which record ClaimAll pays out and what the button
 * reflects, while the dots cover both records. After a single claim, a row calls CheckBtnClaimAll
 * to bring button and dots up to date.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>The daily quests and the achievements in two tabs, and the dots that tell when something can be claimed.</summary>
internal sealed partial class QuestAchievementController : PanelBase, IQuestScreen
{
    private const int QuestTab = 0;
    private const int AchievementTab = 1;

    private int tab;

    public static QuestAchievementController THIS => World.Current.Get<QuestAchievementController>();

    private static Node objNotification => Menu.objNotiQuest;

    public static bool CheckCanClaimAll(int mode) => RecordOf(mode).HasClaimable;

    public void ToggleModeClick(int mode)
    {
        PlayClick();
        ShowTab(mode);
    }

    public void ClaimAll()
    {
        PlayClick();
        Hub.SaveTogether(() => CoinGemController.THIS.Collect(RecordOf(tab).ClaimAll(), GlobalPosition));
        btnClaimAll.IsEnabled = false;
        CheckTurnOffNoti();
    }

    public void CheckBtnClaimAll()
    {
        btnClaimAll.IsEnabled = CheckCanClaimAll(tab);
        CheckTurnOffNoti();
    }

    public void ReloadQuests() => scrollQuest.ReloadData();

    public void ReloadAchievements() => scrollAchievement.ReloadData();

    /// <summary>
    /// Can only turn the button on, never off. News about the other tab is ignored: a claimable
    /// achievement while the quests are open leaves the button as it was.
    /// </summary>
    public void ShowNoti(bool isClaim, bool isClaimQuest) =>
        btnClaimAll.IsEnabled |= isClaim && isClaimQuest == (tab == QuestTab);

    public void CheckTurnOffNoti()
    {
        foreach ((int mode, Node dot) in tabDots.Index())
            dot.IsShown = CheckCanClaimAll(mode);
        // The home screen's dot is lit when either tab has something to claim.
        objNotification.IsShown = tabDots.Any(dot => dot.IsShown);
    }

    /// <summary>
    /// Published under the interface, so that other code can reach the screen without naming this
    /// class.
    /// </summary>
    protected override void OnAwake() => World.Publish<IQuestScreen>(this);

    protected override void OnFirstFrame() => CheckTurnOffNoti();

    protected override void FirstOpenPanel()
    {
        ReloadQuests();
        ReloadAchievements();
        ShowTab(tab);
    }

    /// <summary>
    /// A mode other than QuestTab means the achievements.
    /// </summary>
    private static DataQuestAchievement RecordOf(int mode) => mode == QuestTab ? Hub.questData : Hub.achievementData;

    private void ShowTab(int mode)
    {
        // Set first, because CheckBtnClaimAll reads it to choose the record.
        tab = mode;
        lcTitle.Term = mode == QuestTab ? "QuestTile" : "AchievementTile";
        toggleTabQuestAchievement.Choose(mode, cgGroupQuest_Achievement);
        CheckBtnClaimAll();
    }
}
