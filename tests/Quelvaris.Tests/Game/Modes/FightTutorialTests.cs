/*
 * Plays the first launch, which a driver made without AtHome starts in. LearnUntil follows the
 * lessons up to a given line, and from there the tests fight on, skip, mash keys or hold the wrong
 * ones. The tutorial's stepConversation tells which line is reached, and RealFight is the line at
 * which the lessons give way to a real fight.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Workbench.Bots;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Tests.Game.Modes;

/// <summary>The lessons of the first launch, followed, skipped and mashed through.</summary>
public sealed class FightTutorialTests
{
    private const int RealFight = TutorialController.RealFightLine;

    /// <summary>Farther than a fighter dashes in a frame.</summary>
    private const float MostStride = 0.5f;

    [Theory]
    [InlineData(true, "StepTutorial13", "NoThanks")]
    [InlineData(false, "StepTutorial14", "Claim")]
    public void TheLessonsLeadToARealFightWhichPaysWonOrLost(bool isWin, string closingLine, string claim)
    {
        // The balance is noted before the first lesson, so the sums below cover the whole
        // tutorial.
        using var game = new GameDriver();
        (float golds, float gems) = (game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems);
        game.LearnUntil(RealFight);
        game.RunUntilFight();
        // The real fight can be neither skipped nor paused.
        Assert.False(game.CanTap("SkipLessons") || game.CanTap("pause"));
        game.Decide(isWin);
        game.RunUntil(() => game.CanTap("NextLine"));
        Assert.True(game.Shows(closingLine));
        game.Tap("NextLine");
        game.RunUntil(() => game.CanTap(claim));
        game.Tap(claim);
        game.RunUntilScene(HomeScene.Name);

        game.Restart();
        // Winning and losing both pay 500 coins and 5 gems. Reading them after a restart shows
        // that they were saved and that the game now begins at home, not in the lessons.
        Assert.Equal((HomeScene.Name, golds + 500, gems + 5), (game.Scene, game.Hub.UserEmpty.golds, game.Hub.UserEmpty.gems));
        // The list is exact and in order, so an event sent twice would fail as well.
        Assert.Equal(["TUTORIAL_START", "TUTORIAL_REAL_FIGHT"], game.Platform.Analytics.Events);
    }

    /// <summary>The lessons leave the fighters wherever they ended; the real fight begins with both on their marks.</summary>
    [Fact]
    public void TheFightersGoBackToTheirMarksUnseenRatherThanJumpingThere()
    {
        using var game = new GameDriver();
        // One line early, so that the tap on NextLine below sets off the return and every frame of
        // it is watched.
        game.LearnUntil(RealFight - 1);
        BaseController[] fighters = [GameManager.THIS.objPlayer, GameManager.THIS.objNPC];
        Vector2[] lessonsEnd = [.. fighters.Select(fighter => fighter.Position)];
        Vector2[] last = [.. lessonsEnd];
        game.Tap("NextLine");
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            game.RunFrames(1);
            foreach ((int i, BaseController fighter) in fighters.Index())
            {
                float stride = Vector2.Distance(last[i], fighter.Position);
                // A fighter may move 0.5 or more in a frame only while fully transparent or
                // hidden; a faint trace of him already counts as seen.
                Assert.True(stride < MostStride || SeenOpacity(fighter) == 0, $"fighter {i} jumped {stride} in sight");
                last[i] = fighter.Position;
            }
        }

        // Both have to be fully visible again, with the player left of the centre and the opponent
        // right of it.
        Assert.All(fighters, fighter => Assert.Equal(1, SeenOpacity(fighter)));
        Assert.Equal([-1, 1], fighters.Select(fighter => MathF.Sign(fighter.Position.X)));
        // Guards the test itself: if neither fighter had been away from his mark, no return would
        // have been watched.
        Assert.Contains(fighters.Index(), pair => Vector2.Distance(pair.Item.Position, lessonsEnd[pair.Index]) > 1);
    }

    /// <summary>The keys set going what the lesson waits for, so that the skip cuts into its delays too.</summary>
    [Theory]
    [InlineData(0, Key.Enter)]
    [InlineData(2, Key.D)]
    [InlineData(4, Key.J)]
    [InlineData(5, Key.W)]
    [InlineData(6, Key.W)]
    [InlineData(7, Key.Enter)]
    [InlineData(9, Key.H)]
    [InlineData(11, Key.L)]
    [InlineData(13, Key.K)]
    [InlineData(14, Key.W)]
    [InlineData(15, Key.W)]
    [InlineData(15, Key.K)]
    [InlineData(18, Key.U)]
    [InlineData(21, Key.I)]
    public void ASkipLeavesNothingOfTheLessonsBehind(int line, Key key)
    {
        using var game = new GameDriver();
        // Holds the tutorial from before the skip, so its state can still be read once the fight
        // has begun.
        TutorialController tutorial = game.LearnUntil(line);
        game.Press(key);
        game.Tap("SkipLessons");
        game.Tap("Yes");
        game.RunUntilFight();
        // Gives steps that the lesson had already scheduled time to go off, so that leftovers
        // would show in the checks below.
        game.RunSeconds(1.5f);

        Assert.Equal((RealFight, false), (tutorial.stepConversation, tutorial.IsInLesson));
        Assert.False(game.CanTap("SkipLessons") || game.Shows("TutorialGuide") || game.Shows("ComboHint"));
        // No hit range may stay drawn, and no control may stay lifted into the tutorial's own
        // layer, where the fight's controls do not belong.
        Assert.DoesNotContain(game.World.Root.Descendants(), node => node is CollisionRange { IsShown: true });
        Assert.DoesNotContain(tutorial.Descendants(), node => node is ControlButton or Joystick);
        Assert.False(GameManager.THIS.objNPC.isTrainingMode);
        // The skip must not leave the clock stopped; it has to run again within 1.1 seconds.
        game.RunUntil(() => !game.World.Clock.IsStopped, within: 1.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void MashingEveryKeyNeverJamsALessonAndTheOpponentOutlastsThem(int seed)
    {
        // One seed feeds both the game and the masher, so a failing run can be repeated.
        using var game = new GameDriver(seed: seed);
        TutorialController tutorial = game.LearnUntil(0);
        var masher = new MashingBot(game, new Random(seed));
        for (int line = 1; line <= RealFight; line++)
        {
            // Each line gets 240 frames of mashing. The keys are then let go, since a held key
            // would disturb LearnUntil, which has to finish the lesson from whatever state is
            // left.
            for (int frame = 0; frame < 240; frame++)
                masher.PlayFrame();
            masher.LetGo();
            game.LearnUntil(line);
        }

        // All the stray hits together must leave the opponent at least 15 percent of his health
        // for the lessons still to come.
        Assert.InRange(GameManager.THIS.objNPC.currentHealth / GameManager.THIS.objNPC.maxHealth, 0.15f, 1);
    }

    [Fact]
    public void TheOpponentComesCloseEnoughForTheBlockToStopSomething()
    {
        using var game = new GameDriver();
        game.LearnUntil(10);
        PlayerController player = GameManager.THIS.objPlayer;
        Assert.Equal(1, player.maxHealth - player.currentHealth, 0.01f);
    }

    [Fact]
    public void OnlyTheLiftedControlWorks()
    {
        using var game = new GameDriver();
        TutorialController tutorial = game.LearnUntil(4);
        Vector2 place = GameManager.THIS.objPlayer.Position;
        // All these keys are held together through the whole second. Key.J is left out, being the
        // one that the skip test presses at this same line.
        foreach (Key key in (Key[])[Key.A, Key.K, Key.L, Key.H, Key.U, Key.I, Key.Enter, Key.PadSouth, Key.PadEast])
            game.Hold(key);
        game.RunSeconds(1);
        Assert.Equal(4, tutorial.stepConversation);
        // Neither the line nor the player's place may have changed.
        Assert.InRange(Vector2.Distance(place, GameManager.THIS.objPlayer.Position), 0, 0.001f);

        game.Tap("MeleeAttack");
        game.RunUntil(() => tutorial.stepConversation == 5, within: 3);
    }

    /// <summary>
    /// Opacity multiplies down the tree, so a node at 0.5 under a parent at 0.5 is seen at 0.25,
    /// and one hidden ancestor makes it 0.
    /// </summary>
    private static float SeenOpacity(Node node)
    {
        float opacity = 1;
        for (Node? place = node; place is not null; place = place.Parent)
            opacity *= place.IsShown ? place.Opacity : 0;
        return opacity;
    }
}
