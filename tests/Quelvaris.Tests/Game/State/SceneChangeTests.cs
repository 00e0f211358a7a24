/*
 * Runs the game through changes between home and match and checks what each change leaves
 * standing. The scenes are loaded through the loading screen by the Load helper, which runs the
 * game until the wanted scene is reached. Stages are looked up among the children of the world's
 * root, and a projectile is followed through its own node.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Stages;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.State;

/// <summary>What the hub puts up and takes down when the scene changes.</summary>
public sealed class SceneChangeTests
{
    /// <summary>
    /// Levels 17 and 18 are neighbours on different stages, so a boundary that is off by one would
    /// show.
    /// </summary>
    [Theory]
    [InlineData(17, "stages/blossom-pass")]
    [InlineData(18, "stages/whisperwood")]
    [InlineData(179, "stages/eclipse-throne")]
    public void AStoryLevelIsFoughtOnItsCampaignsStageWhichIsGoneAtHome(int level, string stage)
    {
        using var game = GameDriver.AtHome();
        game.Hub.fightMode = FightMode.StoryMode;
        game.Hub.storyData.CurrentMode.currentMapOpen = level;
        game.Hub.idNpc = CharacterKinds.FirstFoe + level;

        Load(game, MatchScene.Name);
        // Demands exactly one stage, so one left over from before would fail here too.
        Assert.Equal(stage, Assert.Single(game.World.Root.Children.OfType<Stage>()).Name);

        Load(game, HomeScene.Name);
        Assert.Empty(game.World.Root.Children.OfType<Stage>());
    }

    [Fact]
    public void AProjectileInFlightDoesNotSurviveAReplay()
    {
        using var game = GameDriver.AtHome();
        (game.Hub.fightMode, game.Hub.idPlayer) = (FightMode.VesusMode, CharacterID.Veri);
        Load(game, MatchScene.Name);
        Node projectile = Assert.IsAssignableFrom<Node>(game.Hub.GetPooledObject(EffectEnum.VeriSkill2));
        // Stands for a projectile in flight. The replay loads the same scene again, and the node
        // must be hidden by then.
        projectile.Show();

        Load(game, MatchScene.Name);

        Assert.False(projectile.IsShown);
    }

    /// <summary>The memory is handed back while only the loading screen stands, or the peak holds two scenes at once.</summary>
    [Fact]
    public void TheLastSceneIsHandedBackBeforeTheMatchSetsUpItsStage()
    {
        // Declared before it is built because the callback passed to the constructor refers to it.
        // The callback reads the variable when scenes change, and by then it has been assigned.
        GameDriver? game = null;
        var stagesStanding = new List<bool>();
        game = new GameDriver(betweenScenes: () => stagesStanding.Add(game!.Hub.objCacheBg is not null));
        using (game)
        {
            QuickMatch.SkipTutorials();
            game.RunUntilScene(HomeScene.Name);
            QuickMatch.Start(game.Hub, CharacterID.Zavir, CharacterID.Ursaa);
            game.RunUntilScene(MatchScene.Name);
            Load(game, MatchScene.Name);
            Load(game, HomeScene.Name);
        }

        // One entry for each change: to home, to the match, to its replay and back home. In each
        // case the hub holds no stage between the scenes, even when a match follows a match.
        Assert.Equal([false, false, false, false], stagesStanding);
    }

    private static void Load(GameDriver game, string scene)
    {
        ObjectPooling.LoadingScene.LoadNewScene(scene);
        game.RunUntilScene(scene);
    }
}
