/*
 * Builds the nodes of the home menu: one parent on the screens layer that holds the menu, its
 * panels and its popups, and a HomeArrival beside it. A few screens need one another, so these are
 * made first and passed on through constructors, while others are found later through the world.
 * The hub must already have its data, because the fighters' looks, the debug flag and the
 * calendar's cards are read from it during construction. HomeArrival comes last, since its first
 * frame calls on the menu and the daily calendar, which must have had theirs.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Daily;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Meta.Profile;
using Quelvaris.Game.Meta.Quests;
using Quelvaris.Game.Meta.Settings;
using Quelvaris.Game.Meta.Shop;
using Quelvaris.Game.Meta.Spin;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.Modes.Selection;
using Quelvaris.Game.Modes.Story.Gifts;
using Quelvaris.Game.Modes.Story.Levels;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using Quelvaris.Game.Tools;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Composition;

/// <summary>The home menu with all its screens and popups. Their first frames run in the order of this list.</summary>
internal static class HomeScene
{
    /// <summary>
    /// The key under which the scene slot holds this scene's builder.
    /// </summary>
    public const string Name = "HomeScene";

    /// <summary>
    /// Makes a new set of nodes on each call, so nothing kept in a screen's own fields carries over
    /// to the next visit.
    /// </summary>
    public static Node[] Build()
    {
        // Any screen may show any fighter at a tap, and reading one's moves would cost that frame several milliseconds.
        _ = FigureView.ReadAhead(World.Current.Content, CharacterKinds.Fighters.Select(id => Hub.DataOf(id).assetReferenceIdle));
        // Shared by the menu and the profile screen, and also a node in the list below; all three
        // places must get this same instance.
        var topBar = new TopBar();
        var menu = new MainMenuUI(topBar);
        var wallet = new CoinGemController();
        // Like the wallet, it is kept in a local because its overlay goes into the list as a
        // separate node right after it.
        var spin = new SpinController();
        return
        [
            new Node().InLayer(Layers.Screens).With(
                menu,

                // Heroes and modes
                new UIHeroController(),
                new PopupUnlockCharacter(),
                new PopupTrialUnlock(),
                new PopupConfirm(),
                new SelectModeController(),
                new PanelInforMode(),
                new PopupWarningChangeDifficult(),
                new UIVersusController(),
                new TouramentController(),
                new PopupNewTournament(),
                new PopupRewardTourament(),

                // Story
                new StoryController(),
                new PanelStoryInforElement(),
                new PopupRewardStory(),
                new TutorialHomeMenu().InLayer(HomeLayers.Tour),

                // Daily things
                new DailyRewardController(),
                new QuestAchievementController(),
                spin,
                spin.Overlay,
                new ShopUIController(),

                // Profile and settings
                new ProfileController(topBar),
                new ScrollController(),
                new PopupRename(),
                new SettingController(),
                new CreditsController(),

                // Shared
                new PopupReward(),
                new PopupNotEnoughMoney(),
                new PopupQuit(),
                topBar,
                wallet,
                wallet.Overlay,
                new Shortcut(menu.BackOrQuit, MenuKeys.Back).InLayer(HomeLayers.BackKey))
                .With(Hub.Platform.IsDebug ? [new TestingGame(menu)] : []),
            new HomeArrival(),
        ];
    }
}
