/*
 * Builds the quest screen's controls, which the other half of the class switches and refreshes.
 * Tabs, dots and list groups are parallel arrays indexed by QuestTab and AchievementTab, so their
 * order must stay the same. The two lists read their records from Hub while the fields are
 * initialised, so Hub's quest and achievement data must be there before this panel is constructed.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Quests.Achievement;
using Quelvaris.Game.Meta.Quests.Quest;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>The tabs and the claim-all button down the left, and a framed list on the right.</summary>
internal sealed partial class QuestAchievementController
{
    private readonly Label lcTitle = Text(null, TextStyles.Title, 380, 56, TextAlign.Left);
    private readonly ScrollerQuest scrollQuest = new();
    private readonly ScrollerAchievement scrollAchievement = new();
    /// <summary>
    /// Made in a field initialiser because Tab, called from the constructor, already hangs these
    /// dots on the buttons.
    /// </summary>
    private readonly Node[] tabDots = [NoticeDot(), NoticeDot()];
    private readonly ActionButton[] toggleTabQuestAchievement;
    private readonly Group[] cgGroupQuest_Achievement;
    private readonly ActionButton btnClaimAll;

    public QuestAchievementController()
    {
        toggleTabQuestAchievement = [Tab("QuestTab", "quests", QuestTab), Tab("AchievementTab", "trophy", AchievementTab)];
        cgGroupQuest_Achievement = [new Group().With(scrollQuest), new Group().With(scrollAchievement)];
        // Starts the claim for the open tab, and the confirm key triggers it too.
        btnClaimAll = new ActionButton("ClaimAll", Tone.Gold, ClaimAll, 270, 70) { Beckons = true, Keys = MenuKeys.Confirm };
        Add(Backdrop("quests"));
        Add(TopBar.TitlePlate(lcTitle));
        // The left column slides in from the left and the list frame from the right.
        Add(Entrance.Slide(-160, 0).At(-476, 0).With(
            Column(80, toggleTabQuestAchievement).At(0, -168),
            new Effect("ui/rays").At(0, 130).Scaled(0.5f),
            new Sway(3, rise: 4).At(0, 136).With(TreasureHeap.Of(isGems: false, size: 2).Scaled(1.6f)),
            btnClaimAll.At(0, 290)));
        Add(Entrance.Slide(160, 0).At(150, 46).With(new Plate(920, 580, Tone.Panel)).With(cgGroupQuest_Achievement));
    }

    /// <summary>
    /// The mode serves both as the tab to open on a click and as the index of the button's dot.
    /// </summary>
    private ActionButton Tab(string term, string icon, int mode) =>
        new ActionButton(term, Tone.Violet, () => ToggleModeClick(mode), 284, 62, icon).With(tabDots[mode].At(136, -28));
}
