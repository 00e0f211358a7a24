/*
 * Builds the win, loss and revival screens once, in the constructor, and leaves all three hidden.
 * Field initialisers make the pieces that stand alone; the constructor adds the buttons and then
 * joins everything into trees. The mode, the player's fighter and the gem balance are read during
 * this building and decide which lines and buttons exist, so they must be settled before the popup
 * is created, and a later change does not reshape it.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;
using Palette = Quelvaris.Game.Theme.Palette;

namespace Quelvaris.Game.Modes.Results;

/// <summary>The player's fighter on a podium beside the result's panel; the revival is a dialog.</summary>
internal sealed partial class WinLosePopupController
{
    private const float FigureHeight = 350;
    private const float TripleOfferSeconds = 3;

    private readonly Shield cgWin = new Shield { Colour = Palette.Scrim }.Hidden();
    private readonly Shield cgLose = new Shield { Colour = Palette.Scrim }.Hidden();
    private readonly Node cgRevive;

    private readonly ResultBanner skeletonWin =
        new(Text("Victory", TextStyles.GoldHeading(52), 400, 76), Tone.Red, "match/wings");

    private readonly ResultBanner skeletonLose =
        new(Text("Defeat", TextStyles.Heading(52, Palette.Lilac), 400, 76), Tone.Card, "match/tatters");

    /// <summary>
    /// Left, middle and right, the order in which StoryLines places them; the middle one is larger.
    /// </summary>
    private readonly ResultStar[] skeletonStars = [new(88), new(108), new(88)];
    private readonly Image[] imgTickMissions = [Icon("check", 34), Icon("check", 34), Icon("check", 34)];
    private readonly Effect objFireWork = new Effect("ui/confetti").Hidden();
    private readonly RewardCards rewards = new();

    /// <summary>What the lost first fight pays, shown where a chest alone would leave the player guessing.</summary>
    private readonly RewardCards consolation = new();
    /// <summary>
    /// Both views read Player while the fields are initialised, so Hub.idPlayer must already name a
    /// fighter by then.
    /// </summary>
    private readonly FigureView winner = Fighter(ClipNames.Win);
    private readonly FigureView loser = Fighter(ClipNames.Beaten);
    private readonly Node objNotificationHome = NoticeDot();
    private readonly Label txtTimeRevive = Plain("", TextStyles.Heading(64), 100, 80);
    private readonly Plate reviveDial = new(150, 150, Tone.Gold, Cut.Round) { FillMode = FillMode.Dial };
    private readonly VideoOffer objClaimX3;
    private readonly Node objResultStory;
    private readonly ActionButton objBtnNext;
    private readonly ActionButton objReplay;
    private readonly ActionButton objLoseHome;

    public WinLosePopupController()
    {
        // The buttons come before the screens, because WinScreen and LoseScreen place them by
        // field and would otherwise receive null. Initialisers could not do this: objResultStory
        // refers to objBtnNext and objNotificationHome, and a field initialiser may not name
        // another instance member.
        objClaimX3 = new VideoOffer("ResultTriple", "RewardX3", ShowAdsIncreaseResource, ClickClaim, TripleOfferSeconds);
        objBtnNext = MainButton("Next", NextStory, "next");
        objResultStory = Entrance.Pop().Hidden().With(
            IconButton("home", Tone.Violet, HomeStory, 66).Set(home => home.Keys = MenuKeys.Back).At(-192, 0)
                .With(objNotificationHome.At(26, -26)),
            IconButton("replay", Tone.Teal, NextEndMap, 66).At(-100, 0),
            objBtnNext.At(96, 0));
        objReplay = MainButton("Replay", ReplayGame, "replay");
        objLoseHome = new ActionButton("ResultHome", Tone.Violet, LeaveLoseScreen, 240, 68, "home") { Keys = MenuKeys.Back };
        cgRevive = ReviveOffer().Hidden();
        // The two notices come last, so that they lie over the result screens.
        this.With(WinScreen(), LoseScreen(), cgRevive, popupRequireUnlockStory, comingSoon);
    }

    private static CharacterGeneralData Player => Hub.DataOf(Hub.idPlayer);

    private static FigureView Fighter(string clip) =>
        new(Player.assetReferenceIdle, FigureHeight, FigureView.Room(255, 250, 500), clip);

    private static ActionButton MainButton(string term, Action onClick, string? icon = null) =>
        new(term, Tone.Gold, onClick, 260, 68, icon) { Keys = MenuKeys.Confirm };

    /// <summary>
    /// Whatever is passed as behind is added first and so lies under the podium and the fighter.
    /// The fighter is raised by half its height, which keeps its feet at the podium's origin if
    /// FigureHeight changes.
    /// </summary>
    private static Entrance Podium(FigureView fighter, params Node[] behind) =>
        Entrance.Slide(-160, 0).At(-375, 190).With(behind).With(
            Art("match/podium"),
            fighter.At(0, -FigureHeight / 2),
            Ribbon(Plain(Player.realName.ToUpperInvariant(), TextStyles.Heading(26), 180, 36), Tone.Panel).At(0, 84));

    /// <summary>
    /// The banner sits on the plate's upper edge and follows its height: 600 puts it at -308, 440
    /// at -228.
    /// </summary>
    private static Entrance Panel(ResultBanner banner, float height, params Node[] content) => Entrance.Pop().At(235, 28)
        .With(new Plate(600, height, Tone.Panel), banner.At(0, (-height / 2) - 8))
        .With(content);

    /// <summary>
    /// Each call makes a label of its own, since the win and loss screens both hold one. NormalLoss
    /// also serves modes without levels, and there the label stays hidden.
    /// </summary>
    private Label LevelLabel() => Text("ResultLevel", TextStyles.Heading(24, Palette.Cream), 300, 34)
        .SetParameter("value", LevelName).Set(label => label.IsShown = IsStory);

    /// <summary>
    /// The offer to triple and the row of buttons share one spot, so only one of them may be
    /// visible at a time; objResultStory starts hidden for that reason. The spot moves with the
    /// panel's height, 214 down for 600 and 158 for 500, to stay near the lower edge.
    /// </summary>
    private Shield WinScreen() => cgWin.With(
        objFireWork,
        Podium(winner, new Effect("ui/rays").At(0, -190).Scaled(1.05f), new Effect("ui/sparkles").At(0, -190).Scaled(1.5f)),
        Panel(skeletonWin, IsStory ? 600 : 500, IsStory ? StoryLines() : PlainLines())
            .With(new Node().At(0, IsStory ? 214 : 158).With(objClaimX3, objResultStory)));

    private Node StoryLines() => new Node().With(
        LevelLabel().At(0, -240),
        skeletonStars[0].At(-104, -164).Turned(-12),
        skeletonStars[1].At(0, -172),
        skeletonStars[2].At(104, -164).Turned(12),
        Column(38, imgTickMissions.Select(Mission)).At(0, -56),
        rewards.Scaled(0.58f).At(0, 74));

    /// <summary>
    /// The single rewards node is placed either here or in StoryLines. The condition in WinScreen
    /// runs just one of the two, so the node gets one parent.
    /// </summary>
    private Node PlainLines() => new Node().With(
        Text("ResultSpoils", TextStyles.Heading(26, Palette.Cream), 520, 40).At(0, -176),
        rewards.At(0, -38));

    /// <summary>
    /// Select passes the index as the number, so the ticks pair with the terms StoryMission0 to
    /// StoryMission2. Each tick starts hidden over its empty well.
    /// </summary>
    private static Plate Mission(Image tick, int number) => new Plate(480, 30, Tone.Card, Cut.Slanted).With(
        new Plate(22, 22, Tone.Well, Cut.Round).At(-212, 0).With(tick.At(2, -2).Hidden()),
        Text($"StoryMission{number}", TextStyles.Strong with { Size = 19 }, 400, 28, TextAlign.Left).At(16, 0));

    private Shield LoseScreen() => cgLose.With(
        Podium(loser),
        Panel(skeletonLose, 440, mode == FightMode.Tutorial ? TutorialLoss() : NormalLoss()));

    private Node NormalLoss() => new Node().With(
        LevelLabel().At(0, -158),
        new Sway(3, degrees: 5).At(0, -82).With(Icon("skull", 108)),
        Text("ResultHint", TextStyles.Body, 520, 110).At(0, 36),
        new Node().At(0, 150).With(objLoseHome.At(-140, 0), objReplay.At(130, 0)));

    /// <summary>
    /// Claiming is the only way on from here: objReplay and objLoseHome are placed by NormalLoss
    /// alone and do not appear in a tutorial.
    /// </summary>
    private Node TutorialLoss() => new Node().With(
        new Sway(2.4f, rise: 4).At(0, -84).With(consolation.Scaled(0.62f)),
        Text("ResultTutorialLost", TextStyles.Body, 520, 90).At(0, 44),
        MainButton("Claim", ClickClaim).At(0, 150));

    /// <summary>
    /// The gem button is placed only if the balance covers gemRevive while the popup is being
    /// built; an equal balance is enough. Otherwise the video button stands alone in the middle.
    /// </summary>
    private Node ReviveOffer()
    {
        var video = new ActionButton("ReviveVideo", Tone.Gold, ShowAdRevive, 250, 68, "video") { Beckons = true };
        var objReviveGem = new ActionButton("ReviveGems", Tone.Teal, UsedGemRevive, 250, 68);
        objReviveGem.Caption.SetPrice(gemRevive, isGems: true);
        // With no onClose, declining goes through ClickBtnNoRevive, which also has the back key.
        // In the dial the order matters: the red disc of 112 covers the middle of the gold one of
        // 150, so that only a ring 19 wide shows the time running out, and the number lies on top.
        return Dialog(
            DialogTitle("ReviveTitle"),
            new Vector2(600, 460),
            onClose: null,
            new Plate(150, 150, Tone.Well, Cut.Round).At(0, -100).With(
                reviveDial,
                new Plate(112, 112, Tone.Red, Cut.Round),
                txtTimeRevive.At(-3, 0)),
            Text("ReviveOffer", TextStyles.Strong, 520, 36).At(0, 14),
            (User.gems < gemRevive ? Row(0, video) : Row(264, video, objReviveGem)).At(0, 90),
            new ActionButton("NoThanks", Tone.Violet, ClickBtnNoRevive, 220, 46) { Keys = MenuKeys.Back }.At(0, 176));
    }
}
