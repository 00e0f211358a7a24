/*
 * Drives the game into matches, results and tutorial lines, and leaves the album to let the given
 * time pass and take the picture. Skirmish plays a short real exchange, while Finish enters a
 * match, decides it outright and runs on until a result button can be tapped. The tutorial
 * pictures start from the first launch instead of the home screen. Many pictures share the same
 * steps and differ only in how long they settle.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Meta.Boosters;
using Quelvaris.Game.Modes.Results;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The match screen in each of its states, its results, and the fight tutorial.</summary>
internal sealed class MatchShots : IShotSubject
{
    public void AddTo(Album album)
    {
        AddFights(album);
        AddResults(album);
        AddTutorial(album);
    }

    private static void AddFights(Album album)
    {
        album.Screen("match-start", game => game.EnterMatch(FightMode.VesusMode), settle: 1.6f);
        album.Screen("match-fight", game => Skirmish(game, FightMode.VesusMode), settle: 0.12f);
        // The joystick setting is changed as a preparation, so it is in the record before the home
        // scene is built.
        album.Screen("match-training", game => Skirmish(game, FightMode.Training), hub => hub.UserEmpty.key_Joystick = 0, 0.12f);
        album.Screen("match-boosters", game =>
        {
            // Puts one of each booster in the list before the match is entered, so that the match
            // starts with them.
            foreach (IndexBooster booster in Enum.GetValues<IndexBooster>())
                BoosterUI.THIS.listBoosters[(int)booster] = 1;
            Skirmish(game, FightMode.StoryMode);
        }, settle: 0.12f);
        // The store is full before the match is entered, so saves made from then on meet a store
        // without room.
        album.Screen("match-save-failed", game =>
        {
            ((MemoryStore)game.Platform.Store).IsFull = true;
            game.EnterMatch(FightMode.VesusMode);
            game.RunUntilFight();
        }, settle: 0.5f);
        album.Screen("match-pause", game =>
        {
            Skirmish(game, FightMode.VesusMode);
            // Escape comes after the skirmish, so that the bars behind the pause screen have
            // already changed.
            game.Press(Key.Escape);
        });
        album.Screen("match-knock-out", game =>
        {
            Skirmish(game, FightMode.VesusMode);
            // The largest float as damage ends the fight in one hit, however much health the
            // opponent has left; the settling time then shows the knock-out.
            GameManager.THIS.objNPC.GetHit(Vector2.Zero, false, 0, dmgTake: float.MaxValue, isHitByCombo: true);
        }, settle: 2.2f);
    }

    private static void AddResults(Album album)
    {
        album.Screen("result-versus", game => Finish(game, FightMode.VesusMode, isWin: true));
        album.Screen("result-story", game => Finish(game, FightMode.StoryMode, isWin: true), settle: 3);
        album.Screen("result-story-claimed", game =>
        {
            Finish(game, FightMode.StoryMode, isWin: true);
            // Finish has returned by now, so the results are up; the claim follows the tripling,
            // and 5 seconds let both play out.
            game.Tap("ResultTriple");
            game.Tap("Claim");
        }, settle: 5);
        album.Screen("result-campaign-closed", game =>
        {
            Finish(game, FightMode.StoryMode, isWin: true);
            // The popup is looked up in the running scene and shown directly. Single throws unless
            // exactly one is there, and the album then counts the picture as failed.
            game.World.Root.Descendants().OfType<PopupRequireUnlockStory>().Single().ShowNotif(1, 0);
        });
        album.Screen("result-coming-soon", game =>
        {
            Finish(game, FightMode.StoryMode, isWin: true);
            game.World.Root.Descendants().OfType<ComingSoonStory>().Single().ShowComingSoon();
        });
        // This and the next picture come from the same lost match: after 1 second the offer to
        // revive is still up, and after 5.5 the loss is shown.
        album.Screen("result-revive", game => Finish(game, FightMode.VesusMode, isWin: false));
        album.Screen("result-lose", game => Finish(game, FightMode.VesusMode, isWin: false), settle: 5.5f);
        album.Screen("result-lose-tournament", game => Finish(game, FightMode.Tournament, isWin: false), settle: 5.5f);
    }

    private static void AddTutorial(Album album)
    {
        // Each line gets a launch of its own, as FirstLaunch starts a new game for each picture.
        foreach (int line in (int[])[0, 2, 5, 6, 9, 14, 15, 17, 21])
            album.FirstLaunch($"tutorial-{line:00}", game => game.LearnUntil(line), settle: 0.4f);
        album.FirstLaunch("tutorial-skip", game =>
        {
            game.LearnUntil(0);
            game.Tap("SkipLessons");
        });
        album.FirstLaunch("tutorial-lost", game =>
        {
            game.LearnUntil(TutorialController.RealFightLine);
            // Loses the tutorial's real fight, then waits until the next line can be tapped before
            // Enter is pressed, since a key sent earlier would not meet that line.
            game.Decide(isWin: false);
            game.RunUntil(() => game.CanTap("NextLine"));
            game.Press(Key.Enter);
        });
    }

    /// <summary>Two attacks and a skill, so that the bars and a cooldown have something to show.</summary>
    private static void Skirmish(GameDriver game, FightMode mode)
    {
        GameManager match = game.EnterMatch(mode);
        game.RunUntilFight();
        foreach (Key move in (Key[])[Key.J, Key.I, Key.J])
        {
            // A move counts only when the player is free to act, so each one waits for the end of
            // the one before and of any hit taken.
            game.RunUntil(() => match.objPlayer is { isCanAttack: true, isHitting: false, isFreezeControl: false });
            // Worked out anew for each move, because the fighters may have changed sides.
            Key towards = match.objNPC.Position.X > match.objPlayer.Position.X ? Key.D : Key.A;
            game.Hold(towards);
            game.RunUntil(() => Vector2.Distance(match.objNPC.Position, match.objPlayer.Position) < 3);
            // Walking ends before the attack key goes down, with the opponent less than 3 units
            // away.
            game.Release(towards);
            game.Press(move);
        }
    }

    private static void Finish(GameDriver game, FightMode mode, bool isWin)
    {
        game.EnterMatch(mode);
        game.Decide(isWin);
        // One condition serves both outcomes: a win brings the button that triples the reward, and
        // a loss the video that revives.
        game.RunSkipping(() => game.CanTap("ResultTriple") || game.CanTap("ReviveVideo"));
    }
}
