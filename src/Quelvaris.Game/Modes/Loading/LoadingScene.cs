using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Loading;

/// <summary>The loading screen, which lives for the whole run and is the only way from one scene to another.</summary>
internal sealed partial class LoadingScene : Group
{
    private const float ActivationProgress = 0.9f;

    private readonly SceneSlot scenes;
    private bool isFirstStartLoadingGame = true;

    public LoadingScene(SceneSlot scenes)
    {
        this.scenes = scenes;
        Add(Layout());
    }

    /// <summary>Starts the change to a scene; a change that is still under way is given up.</summary>
    public void LoadNewScene(string sceneName)
    {
        ShowProgress(0);
        IsVisible = true;
        Clock.Hold(this);
        StopRoutines();
        Run(LoadScene(sceneName));
    }

    protected override void OnCreate()
    {
        if (!ObjectPooling.TryRegister(this))
            return;
        Languages.Apply(User.eng_Vi);
        LoadNewScene(HomeScene.Name);
    }

    private IEnumerator<Wait> LoadScene(string sceneName)
    {
        yield return Wait.Frame;
        bool followsMatch = scenes.CurrentName == MatchScene.Name;
        LeaveScene();
        if (sceneName != MatchScene.Name)
            Hub.ReleaseInstancePool();
        else if (followsMatch)
            World.Art.ReleaseUnused(); // A run of story levels never passes home, and would otherwise keep every foe's art.

        // Before the next scene starts its painting, which would otherwise add its megabytes to all that the last one left.
        World.Host.BetweenScenes?.Invoke();
        if (sceneName == MatchScene.Name)
            PrepareMatch();
        BuiltScene scene = scenes.Build(sceneName);
        for (int most = 1; PendingWork(sceneName) is > 0 and int pending;)
        {
            most = Math.Max(most, pending);
            ShowProgress(MathF.Max(sliderProgress.Value, ActivationProgress * (most - pending) / most));
            yield return Wait.Frame;
        }

        ShowProgress(ActivationProgress);
        scenes.Activate(scene);

        // The scene's first frame asks for more art, such as the fighters on its screens.
        yield return Wait.Until(() => PendingWork(sceneName) == 0);

        // This screen still hides the frame that puts the scene's pictures on the device, so that no first showing waits.
        World.Art.SendAhead();
        yield return Wait.Frame;
        World.Log($"Loaded {sceneName}");
        Clock.ReleaseAll();
        bool startsTutorial = isFirstStartLoadingGame && !ObjectPooling.Preferences.HasKey(StaticValue.Tutorial);
        isFirstStartLoadingGame = false;
        if (startsTutorial)
            Hub.LoadTutorial();
        else
            IsVisible = false;
    }

    private void LeaveScene()
    {
        Sounds.StopSoundBg();
        scenes.Unload();
        Hub.ReleaseBackground();
        Hub.DeactiveChild();
    }

    private static void PrepareMatch()
    {
        Hub.LoadBgInGame();
        MatchPicks.Settle(Hub);
        Hub.CreatePoolingWithId(Hub.idPlayer);
        Hub.CreatePoolingWithId(Hub.idNpc);
    }

    /// <summary>A fight must not wait for anything once it has begun; the menus need only their art.</summary>
    private int PendingWork(string sceneName) =>
        World.Art.Pending + (sceneName == MatchScene.Name ? World.Sounds.Pending + (Hub.IsBuildingPools ? 1 : 0) : 0);

    private void ShowProgress(float progress)
    {
        sliderProgress.Value = progress;
        paramLoadingPercent.SetParameter("value", (int)(progress * 100));
    }
}
