/*
 * Reaches the hero screens by tapping named controls one after another from the home screen.
 * Pictures that need gold pass MakeRich, which changes the record before the home scene is built.
 */
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The roster, and the way from a locked fighter to an owned one.</summary>
internal sealed class HeroShots : IShotSubject
{
    public void AddTo(Album album)
    {
        album.Screen("heroes", game => game.Tap("Heroes"));
        album.Screen("heroes-locked", game => game.TapThrough("Heroes", "Reimond", "Skill2"), MakeRich);
        album.Screen("heroes-prize", game => game.TapThrough("Heroes", "Tega"));
        album.Screen("heroes-choose", game => game.TapThrough("Tournament", "TournamentPlay", "Ruto"));
        album.Screen("heroes-confirm", game => game.TapThrough("Heroes", "Layla", "Unlock"), MakeRich);
        // Both reveals come from the same taps; only the wait tells them apart, 1.3 seconds for
        // the dark stage and 4.2 for the later one.
        album.Screen("heroes-reveal-dark", Recruit, MakeRich, settle: 1.3f);
        album.Screen("heroes-reveal", Recruit, MakeRich, settle: 4.2f);
    }

    private static void MakeRich(ObjectPooling hub) => hub.UserEmpty.golds = 15000;

    private static void Recruit(GameDriver game) => game.TapThrough("Heroes", "Layla", "Unlock", "Recruit");
}
