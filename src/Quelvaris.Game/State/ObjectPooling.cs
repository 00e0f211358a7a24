using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Modes.Loading;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Analytics;
using Quelvaris.Game.State.Quests;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.State;

/// <summary>The state hub: for the whole run it holds the next match, the saved records, the tables and the pools.</summary>
internal sealed partial class ObjectPooling(Platform platform, Func<EffectEnum, Node> createEffect) : Node
{
    public FightMode fightMode = FightMode.None;
    public CharacterID idPlayer;
    public CharacterID idNpc;
    public PanelModeLoaded panelModeLoaded;

    private readonly SavedRecords records = new(platform.Store);

    public static ObjectPooling THIS => World.Current.Get<ObjectPooling>();

    public static IPreferenceStore Preferences => THIS.Platform.Store;

    public static SoundManager SoundManager => World.Current.Get<SoundManager>();

    /// <summary>Null until the service has registered; callers then skip their event.</summary>
    public static FirebaseLogEvent? FirebaseLogEvent => World.Current.Find<FirebaseLogEvent>();

    public static MyFireBaseRemoteConfig FirebaseRemote => World.Current.Get<MyFireBaseRemoteConfig>();

    public static GoogleMobileAdsController GoogleMobileAdsController => World.Current.Get<GoogleMobileAdsController>();

    public static LoadingScene LoadingScene => World.Current.Get<LoadingScene>();

    public static MainMenuUI MainMenu => World.Current.Get<MainMenuUI>();

    public static PopupReward PopupReward => World.Current.Get<PopupReward>();

    /// <summary>Null outside the home scene.</summary>
    public static IQuestScreen? QuestAchievementController => World.Current.Find<IQuestScreen>();

    public Platform Platform => platform;

    public static bool HasInternet() => THIS.Platform.Device.IsOnline;

    /// <summary>Puts a node into the slot of its type; if that is taken, the newcomer is destroyed instead.</summary>
    public static bool TryRegister<T>(T service)
        where T : Node
    {
        if (service.World.Find<T>() is not null)
        {
            service.Destroy();
            return false;
        }

        service.World.Publish(service);
        return true;
    }

    public void LoadTutorial()
    {
        fightMode = FightMode.Tutorial;
        LoadingScene.LoadNewScene(MatchScene.Name);
    }

    protected override void OnCreate()
    {
        if (!TryRegister(this))
            return;
        LoadDataFromCloud();
        CreateEffectForAll();
    }
}
