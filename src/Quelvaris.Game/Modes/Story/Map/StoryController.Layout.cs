/*
 * Builds the map panel once: the land with its levels, the title and the gift button, the bar with
 * difficulties and campaigns, and the notice for a closed campaign. The parts kept in fields are
 * refilled by ShowCampaign, CheckIsHaveGift and ShowClosedNotice when the map is drawn anew. The
 * tabs and buttons made here call back into ClickModeInStory, JumpToCampaign and ClickReward.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Story;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Map;

/// <summary>The painted map with its levels; its name and its gifts above, the difficulties and the campaigns below.</summary>
internal sealed partial class StoryController
{
    /// <summary>
    /// One set of levels serves every campaign; ShowCampaign gives them new contents instead of
    /// building more.
    /// </summary>
    private readonly ElementStory[] listElements =
        [.. Enumerable.Range(0, StoryData.LevelsPerCampaign).Select(i => new ElementStory(i))];
    private readonly Label lcMapName = Text(null, TextStyles.Title, 380, 56, TextAlign.Left);
    private readonly Label txtStars = Plain("", TextStyles.Heading(26), 92, 36);
    private readonly Label paramRequire = Text("RequireOpenCampaign", TextStyles.Heading(27), 620, 80);
    /// <summary>
    /// A child of the campaign row, so a button's Position can be copied to it as it stands.
    /// </summary>
    private readonly Node trnHighLight = new Node().With(Art("ui/campaign-highlight").At(0, -7));
    private readonly Node cgRequireOpenCampaign = new Node().Faded(0);
    private readonly Node particleReward = new Effect("ui/sparkles").Scaled(0.5f);
    private readonly Node objNotificationGift = NoticeDot();
    private readonly ActionButton[] imgModeNpcs;
    private readonly CampaignButton[] listTrnCampaigns;
    private readonly PaintedLand land;

    public StoryController()
    {
        Name = "StoryUpdate";
        // The order must match the values of ModeNpc, because ShowCampaign picks the chosen tab by
        // the number of the mode.
        imgModeNpcs = [DifficultyTab(ModeNpc.Easy), DifficultyTab(ModeNpc.Normal), DifficultyTab(ModeNpc.Hard)];
        listTrnCampaigns =
            [.. Enumerable.Range(0, StoryData.Campaigns).Select(i => new CampaignButton(i, () => JumpToCampaign(i)))];
        this.With(
            new PaintedLand(listElements).As(out land),
            TopBar.TitlePlate(lcMapName),
            GiftButton().At(8, TopBar.Y),
            Entrance.Slide(0, 110).At(0, 316).With(
                new Plate(1340, 120, Tone.Panel) { IsSolid = true }.At(0, 16),
                Row(122, imgModeNpcs).At(-444, 0),
                Row(86, listTrnCampaigns).At(196, 0).With(trnHighLight)),
            cgRequireOpenCampaign.With(
                new Plate(800, 104, Tone.Panel, Cut.Banner),
                Icon("lock", 70).At(-320, 0),
                paramRequire.At(36, 0)));

        // The campaign at which the map will open is baked behind the loading screen.
        indexCampaign = Story.FrontierCampaign(Story.LowestUnfinished());
        // Comes last, since it draws into the tabs, the buttons and the land made above.
        ShowCampaign();
    }

    private ActionButton DifficultyTab(ModeNpc difficulty) =>
        new($"{difficulty}", Tone.Violet, () => ClickModeInStory(difficulty), 124, 50);

    /// <summary>
    /// The sway holds the chest alone, so the sparkles and the dot stay still beside it.
    /// CheckIsHaveGift shows or hides those two together.
    /// </summary>
    private Pressable GiftButton() => new Pressable(224, 66, ClickReward).Named("StarGifts").With(
        new Plate(200, 46, Tone.Chosen, Cut.Slanted).At(-8, 0),
        Icon("star", 36).At(-78, -1),
        txtStars.At(-12, -1),
        new Sway(2, degrees: 4).At(76, 0).With(Icon("chest", 72)),
        particleReward.At(76, 0),
        objNotificationGift.At(108, -22));
}
