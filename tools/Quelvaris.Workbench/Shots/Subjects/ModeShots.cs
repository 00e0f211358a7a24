/*
 * Opens the mode, versus and tournament screens by tapping named controls from home. Tournament
 * pictures first get a bracket from Played, which writes the given results into the record before
 * the home scene is built, so the same taps show different stages.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The mode screen, the versus grid and the tournament's bracket.</summary>
internal sealed class ModeShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("modes-versus", game => game.TapThrough("Versus", "VersusHarder"));
        album.Screen("modes-tournament", game => game.Tap("Tournament"), Played(true));
        album.Screen("modes-note", game => game.TapThrough("Tournament", "TournamentInfor"));
        album.Screen("modes-warning", game => game.TapThrough("Tournament", "TournamentHarder"), Played(true));

        album.Screen("versus-player", game => game.TapThrough("Versus", "VersusPlay", "Ruto"));
        album.Screen("versus-opponent", game => game.TapThrough("Versus", "VersusPlay", "Ruto", "Pick", "Korn"));
        album.Screen("versus-locked", game => game.TapThrough("Versus", "VersusPlay", "Layla"));
        album.Screen("versus-trial", game => game.TapThrough("Versus", "VersusPlay", "Layla", "Trial"), settle: 3);

        // No results give a bracket that is drawn but not yet played; three wins lead to the
        // final, and a win followed by a loss ends the run.
        album.Screen("tournament-drawn", OpenBracket, Played());
        album.Screen("tournament-final", OpenBracket, Played(true, true, true));
        album.Screen("tournament-lost", OpenBracket, Played(true, false));
        album.Screen("tournament-give-up", game => game.TapThrough("Tournament", "TournamentPlay", "NewTournament"), Played());
        // Nothing is tapped here: with four wins, coming home is enough to bring up the prize.
        album.Screen("tournament-prize", _ => { }, Played(true, true, true, true), settle: 2);
        album.Screen("tournament-spare-prize", _ => PopupRewardTourament.THIS.OpenPanel(), settle: 2);
        // Starts as the prize picture does, but Escape is pressed before the 2 seconds pass.
        album.Screen("tournament-won", game => game.Press(Key.Escape), Played(true, true, true, true), settle: 2);
    }

    private static void OpenBracket(GameDriver game) => game.TapThrough("Tournament", "TournamentPlay");

    /// <summary>A bracket in which the player has had these results; a won one is come home to from its final.</summary>
    private static Action<ObjectPooling> Played(params bool[] results) => hub =>
    {
        // Fills in the bracket first, because IsWon is read from it next. Four wins set the fight
        // mode to Tournament, while results that leave the bracket unwon keep the mode as it was.
        PlayedBracket.Prepare(hub.touramentData, results);
        if (hub.touramentData.IsWon)
            hub.fightMode = FightMode.Tournament;
    };
}
