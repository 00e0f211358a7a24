/*
 * Fills and runs a mission's row, while derived rows supply the record, the way to read an element
 * and the way to claim. SetData looks the element up, asks Read for progress, target and state,
 * and then sets the texts, rewards and buttons from them. The Go button follows the mission's
 * lead. The Claim button pays out through Claim and then has the quest screen refresh its
 * claim-all button and dots. Rows are reused for other missions, so SetData must set everything
 * that differs between them.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Quests;

/// <summary>The row of a quest or an achievement: emblem, description, progress, rewards and one button.</summary>
internal abstract class MissionCell : Widget
{
    /// <summary>
    /// Measured before the list is shrunk: 160 * 0.625 is 100 on screen, which leaves a gap of 10
    /// between cards 90 high. A list 552 high thus shows about five and a half rows.
    /// </summary>
    public const float Height = 160;

    /// <summary>The list is shrunk by this, so that more than five rows are in sight at once.</summary>
    public const float ListScale = 0.625f;

    private const float Width = 866;
    private const float CardHeight = 90;
    private const float ButtonX = 338;
    private const float RewardPitch = 36;
    private const float PaidOpacity = 0.45f;

    private readonly Plate card = new(Width, CardHeight, Tone.Card);
    private readonly Node details = new();
    private readonly Image emblem = new(null, 58, 58);
    private readonly Label lcTitle = Text(null, TextStyles.Heading(23), 440, 36, TextAlign.Left);
    private readonly Label txtProgress = Text("MissionProgress", TextStyles.Heading(17), 300, 26);
    private readonly ProgressBar sliderProgress = new(430, 22, Tone.Teal);
    private readonly Label[] objRewardGoldGem = [RewardLine(), RewardLine()];
    private readonly ActionButton goButton;
    private readonly ActionButton claimButton;

    /// <summary>What stands at the card's end, by <see cref="MissionState"/>.</summary>
    private readonly Node[] objButtonGo_Claim_Claimed;
    /// <summary>
    /// Starts as an empty element so that Kind can be read before the first SetData.
    /// </summary>
    private QuestAchievementElement elementDataQuest = new();

    protected MissionCell()
        : base(Width / ListScale, Height)
    {
        goButton = new ActionButton("MissionGo", Tone.Teal, Btn_Go, 150, 54);
        claimButton = new ActionButton("Claim", Tone.Gold, Btn_Claim, 150, 54) { Beckons = true };
        objButtonGo_Claim_Claimed =
            [goButton, claimButton, Text("MissionClaimed", TextStyles.Heading(22, Palette.Green), 160, 40)];
        details.With(objRewardGoldGem).With(
            new Plate(68, 76, Tone.Panel, Cut.Hexagon).At(-382, 0).With(emblem),
            lcTitle.At(-110, -19),
            sliderProgress.At(-115, 20).With(txtProgress));
        // Undoes the shrinking of the list, 1.6 * 0.625 = 1, so the card's own measures are its
        // size on screen.
        card.Scaled(1 / ListScale);
        Add(card.With(details, new Node().At(ButtonX, 0).With(objButtonGo_Claim_Claimed)));
    }

    protected abstract DataQuestAchievement Record { get; }

    protected QuestAchievementEnum Kind => elementDataQuest.questAchievementEnum;

    public void SetData(Data data)
    {
        // A mission that the record does not hold leaves the row as it was.
        if (Record.GetQuestAchievementById(data.questAchievementEnum) is not { } element)
            return;
        // Stored before the rest because Kind, which the emblem, the buttons and Claim depend on,
        // is read from it.
        elementDataQuest = element;
        (float progress, float target, MissionState state) = Read(element);
        emblem.Picture = World.Art.Get($"icons/{MissionLeads.EmblemOf(Kind)}");
        lcTitle.SetParameter("value", target).Term = element.strContent;
        txtProgress.SetParameter("progress", progress).SetParameter("target", target);
        sliderProgress.Value = progress / target;
        ShowRewards(element.listReward);
        ShowState(state);
    }

    public void Btn_Go() => MissionLeads.Follow(Kind);

    public void Btn_Claim()
    {
        // The claim and the collecting run inside one SaveTogether call. The progress text's
        // position is handed over as the place the payout comes from.
        Hub.SaveTogether(() => CoinGemController.THIS.Collect(Claim(), txtProgress.GlobalPosition));
        // Comes after the claim, so that the button and dots are worked out from what is still
        // unpaid.
        QuestAchievementController.THIS.CheckBtnClaimAll();
    }

    /// <summary>The numbers and the button that the row shows for an element.</summary>
    protected abstract (float Progress, float Target, MissionState State) Read(QuestAchievementElement element);

    /// <summary>
    /// Takes the payout from the row's own record. Btn_Claim calls it within SaveTogether.
    /// </summary>
    protected abstract Payout Claim();

    private static Label RewardLine() => Text("Price", TextStyles.Heading(24), 126, 34, TextAlign.Left);

    private void ShowRewards(List<RewardMisson> rewards)
    {
        foreach ((int i, Label line) in objRewardGoldGem.Index())
        {
            line.IsShown = i < rewards.Count;
            if (line.IsShown)
                line.SetPrice(rewards[i].valueReward, rewards[i].rewardType != RewardType.Gold);
            // Centres the lines on the card: two rewards stand at -18 and 18, a single one at 0.
            // Rewards beyond the two lines are not shown.
            line.At(192, (i - ((rewards.Count - 1) / 2f)) * RewardPitch);
        }
    }

    private void ShowState(MissionState state)
    {
        foreach ((int index, Node button) in objButtonGo_Claim_Claimed.Index())
            button.IsShown = index == (int)state;
        (goButton.Name, claimButton.Name) = ($"Go{Kind}", $"Claim{Kind}");
        goButton.IsEnabled = MissionLeads.HasLead(Kind);
        details.Opacity = state == MissionState.Claimed ? PaidOpacity : 1;
        card.Tone = state == MissionState.CanClaim ? Tone.Chosen : state == MissionState.Claimed ? Tone.Well : Tone.Card;
    }
}
