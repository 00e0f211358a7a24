/*
 * Registers pictures of the story mode, each prepared by winning a number of levels in the hub.
 * OnMap taps from Story to a map or panel, and InDialogue starts a fight and steps to a given
 * line. The tour pictures use a first launch instead, with no levels won beforehand.
 */
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.State.Story;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The ten campaign maps, the level panel, the star gifts, the dialogue and the tour of the home menu.</summary>
internal sealed class StoryShots : IShotSubject
{
    public void AddTo(Album album)
    {
        // The last term scatters the wins within a campaign, so the maps show different progress:
        // campaign index 3 adds 21 % 17 = 4 to its first level.
        for (int campaign = 0; campaign < StoryData.Campaigns; campaign++)
            OnMap($"story-map-{campaign + 1}", won: (campaign * StoryData.LevelsPerCampaign) + (campaign * 7 % 17));
        OnMap("story-closed", won: 20, StoryTerms.CampaignTerm(3), "Normal");
        OnMap("story-level", won: 0, "1-1");
        OnMap("story-level-replay", won: 60, "4-2");
        OnMap("story-level-boss", won: 179, "10-18", "BoostHp");
        OnMap("story-gifts", won: 18, StoryTerms.CampaignTerm(0), "StarGifts", "Gift0");
        InDialogue("story-dialogue-player", won: 0, line: 0);
        InDialogue("story-dialogue-foe", won: 0, line: 1);
        InDialogue("story-dialogue-boss", won: 179, line: 0);
        for (int step = 0; step < StoryProgress.TourTaps.Length; step++)
        {
            // Takes the taps before this step, so the first picture has none. The local gives each
            // callback its own array, since the loop variable is shared by all of them.
            string[] taps = StoryProgress.TourTaps[..step];
            album.FirstLaunch($"story-tour-{step + 1}", game =>
            {
                game.ReachTour();
                game.TapWhenReady(taps);
            });
        }

        void InDialogue(string name, int won, int line) => album.Screen(
            name,
            game =>
            {
                game.TapWhenReady(["Story", StoryTerms.LevelNumber(won), "Fight", .. Enumerable.Repeat("NextLine", line)]);
                // Waits until the next line can be tapped, so the requested line is ready when the
                // picture is taken.
                game.RunUntil(() => game.CanTap("NextLine"));
            },
            hub => hub.WinLevels(won));

        void OnMap(string name, int won, params string[] taps) =>
            album.Screen(name, game => game.TapThrough(["Story", .. taps]), hub => hub.WinLevels(won), settle: 1.5f);
    }
}
