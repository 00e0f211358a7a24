/*
 * Fills a new world with a scene slot, which finds the home and match scenes by name, and with the
 * nodes that go straight under the root. The slot is published and ObjectPooling added before
 * anything else, and the loading screen is handed the slot itself. BoosterUI registers with
 * ObjectPooling when it is created, so the hub has to stay ahead of it.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Services;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.Modes.Loading;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Analytics;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.Composition;

/// <summary>What lives for the whole run: the hub first, then the services, the lasting popups and the loading screen.</summary>
internal static class FirstScene
{
    public static void AddTo(World world, Platform platform)
    {
        // The build methods are handed over uncalled, so no node of either scene is constructed
        // here.
        var scenes = new SceneSlot(world, new Dictionary<string, Func<Node[]>>
        {
            [HomeScene.Name] = HomeScene.Build,
            [MatchScene.Name] = MatchScene.Build,
        });
        world.Publish(scenes);
        world.Root.Add(new ObjectPooling(platform, EffectTemplates.Create));
        world.Root.With(
            new SoundManager(),
            new GoogleMobileAdsController(platform.Adverts, new AdvertOutcomes()),
            new FirebaseLogEvent(platform.Analytics),
            new MyFireBaseRemoteConfig(platform.RemoteConfig),
            new BoosterUI(),
            new PopupRate().InLayer(Layers.LastingPopups),
            new Popup_NoInternet().InLayer(Layers.LastingPopups),
            new PopupNotice().InLayer(Layers.LastingPopups),
            new LoadingScene(scenes).InLayer(Layers.Loading),
            new SaveWarning().InLayer(Layers.Warnings));
    }
}
