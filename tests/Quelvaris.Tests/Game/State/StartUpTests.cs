/*
 * Runs the game's central hub on a test bench with an in-memory store, then compares the stored
 * text with what a restarted hub makes of it. xUnit builds a new instance of the class for each
 * test, so a test begins with its own bench and the records of a first start. The restart tests
 * change the hub's state, note the store's commit count, call bench.Restart() and look again
 * through Hub and Store. The commit count tells whether a start wrote anything, which comparing
 * contents alone would not show.
 */
using System.Globalization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.User;

namespace Quelvaris.Tests.Game.State;

/// <summary>What the first start writes, and what later starts make of it.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly HubBench bench = new();

    /// <summary>
    /// Asks the bench at each use instead of keeping a reference, so the same expression in a test
    /// serves before and after a restart.
    /// </summary>
    private ObjectPooling Hub => bench.Hub;

    private MemoryStore Store => (MemoryStore)bench.Platform.Store;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void TheFirstStartWritesEveryRecordInItsSavedForm()
    {
        Assert.Equal(1, Store.GetInt("FirstOpenGame"));
        // The daily reward is left unwritten by the first start, which is why the restart test
        // below saves it by hand.
        Assert.False(Store.HasKey("DailyReward"));
        // The number after the name has one to five digits and no leading zero: UserName0 and
        // UserName99999 match, UserName07 does not. A whole float keeps its decimal, as in 0.0,
        // and the closing $ pins the last member of the record.
        Assert.Matches(
            """^\{"strUserName":"UserName(0|[1-9]\d{0,4})","enumCountry":0,"pvpPoint":0\.0,.*"indexAvatar":11}$""",
            Store.GetString("ProfileData"));
        Assert.Matches(
            """^\{"golds":\d+\.0,"gems":\d+\.0,"dateTimeTrial":"0001-01-01T00:00:00",""",
            Store.GetString("UserEmpty"));
        Assert.StartsWith(
            """[{"characterId":0,"unlockType":0,"valueUnlock":0.0,"numberWatchedAds":0.0,"numberUsedSpin":0.0,""",
            Store.GetString("Collection"));
        Assert.StartsWith("""{"characterID":0,"currentModeStory":0,"numberAllMap":180,""", Store.GetString("StoryData"));
        // The spelling of these keys is the saved form itself, so renaming the members would
        // change what is stored.
        Assert.EndsWith("\"isFirtClickGoTourament\":false,\"isStateTourament\":0}", Store.GetString("TouramentData"));
        Assert.Equal((FightMode.None, CharacterID.Ruto), (Hub.fightMode, Hub.idPlayer));
    }

    [Fact]
    public void TheSecondStartReadsEverythingBackAndWritesNothing()
    {
        // Half a coin gives the balance a fraction, which has to survive the round trip.
        Hub.UserEmpty.AddGold(0.5f);
        Hub.SetWinDataStory([1, 0, 1]);
        Hub.m_dailyRewardData.Set_Claim_Reward();
        // Claiming is followed by an explicit save, while the gold and the won level have none
        // here; the comparison after the restart therefore also shows that those two calls reach
        // the store themselves.
        Hub.SaveDailyReward();
        (string before, int commits) = (Records(), Store.Commits);

        bench.Restart();

        Assert.Equal((before, commits), (Records(), Store.Commits));
        Assert.Empty(Store.KeysSetAside);

        // Serialises the hub's objects and not the stored text, so the second call shows what the
        // restart actually read.
        string Records() => string.Join(
            '\n',
            RecordJson.Saved.Write(Hub.UserEmpty),
            RecordJson.Saved.Write(Hub.ProfileData),
            RecordJson.Saved.Write(Hub.storyData),
            RecordJson.Saved.Write(Hub.touramentData),
            RecordJson.Saved.Write(Hub.questData),
            RecordJson.Saved.Write(Hub.achievementData),
            RecordJson.Saved.Write(Hub.listElementDataCharacter),
            RecordJson.Saved.Write(Hub.m_dailyRewardData));
    }

    [Fact]
    public void AnAbsentMemberKeepsItsConstructorValueOnlyWithTheFieldNameReader()
    {
        // The unknown member must be skipped without an error, and onOffSfx is absent, so the 1
        // expected below comes from the constructor.
        const string Text = """{"versusMode":2,"unheardOf":[1]}""";
        UserEmpty user = RecordJson.Saved.Read<UserEmpty>(Text);
        Assert.Equal((ModeNpc.Hard, 1), (user.versusMode, user.onOffSfx));

        // The same member is absent here too, but ReadContract leaves it at 0 where Read gave 1.
        const string Lists = """{"listGoldDealsReward":[],"listGemDealsReward":[]}""";
        Assert.Equal(0, RecordJson.Saved.ReadContract<UserEmpty>(Lists).onOffSfx);
    }

    /// <summary>
    /// Covers three states of an older save: a fighter without a row, one still marked as coming
    /// soon, and one already owned. The restart must add the first, give the second its designed
    /// unlock type but keep its saved value of 7, and leave the third owned.
    /// </summary>
    [Fact]
    public void NewFightersAreMergedIntoAnOlderCollection()
    {
        (ElementDataCharacter missing, ElementDataCharacter announced, ElementDataCharacter owned) =
            (Hub.listCharacterCommingSoon[0], Hub.listCharacterCommingSoon[1], Hub.listCharacterCommingSoon[2]);
        Hub.listElementDataCharacter.Remove(RowOf(missing));
        (RowOf(announced).unlockType, RowOf(announced).valueUnlock) = (UnlockType.CommingSoon, 7);
        RowOf(owned).unlockType = UnlockType.None;
        Hub.SaveCollectionData();
        // Counted after the save above, so the one further commit expected below belongs to the
        // merge during the restart.
        int commits = Store.Commits;

        bench.Restart();

        Assert.Equal(missing.SortKey, RowOf(missing).SortKey);
        Assert.Equal((announced.unlockType, 7), (RowOf(announced).unlockType, RowOf(announced).valueUnlock));
        Assert.True(RowOf(owned).IsOwned);
        Assert.Equal(commits + 1, Store.Commits);

        // Looks the row up through the current hub on each call, and fails the test if the fighter
        // has no row.
        ElementDataCharacter RowOf(ElementDataCharacter design) =>
            Assert.IsType<ElementDataCharacter>(Hub.GetDataCollectElementById(design.characterId));
    }

    [Fact]
    public void TheCollectionIsSavedOwnedFirstThenByCurrencyAndPrice()
    {
        // The rows are given out of order on purpose. Those without an unlock type count as owned
        // and come first, 0 before 8; then type 1 by price, 4 at 1000 before 3 at 1500; then types
        // 2, 4 and 7.
        Hub.LoadRewardCollectionStarInStoryMode("""
            [{"characterId":1,"unlockType":7},{"characterId":2,"unlockType":2,"valueUnlock":10},{"characterId":9,"unlockType":4},
             {"characterId":3,"unlockType":1,"valueUnlock":1500},{"characterId":4,"unlockType":1,"valueUnlock":1000},
             {"characterId":8},{"characterId":0}]
            """);
        Hub.SaveCollectionData();
        Assert.Equal([0, 8, 4, 3, 2, 9, 1], Hub.listElementDataCharacter.Select(row => (int)row.characterId));

        (Hub.UserEmpty.golds, Hub.UserEmpty.gems) = (999, 9);
        // One short of the cheapest price in each currency, 1000 gold and 10 gems; an exact 1000
        // gold is then enough.
        Assert.False(Hub.CheckIsHaveCharacterCanBuy());
        Hub.UserEmpty.golds = 1000;
        Assert.True(Hub.CheckIsHaveCharacterCanBuy());
    }

    [Fact]
    public void ASecondHubDestroysItself()
    {
        ObjectPooling first = Hub;
        // The newcomer must already be destroyed when Add returns, and the static THIS must still
        // point to the first hub.
        Assert.True(bench.World.Root.Add(new ObjectPooling(bench.Platform.ToPlatform(), _ => new Node())).IsDestroyed);
        Assert.Same(first, ObjectPooling.THIS);
    }

    [Fact]
    public void DatesSurviveAChangeOfCultureAndUnreadableOnesAreLongPast()
    {
        bench.WallClock.Now = new DateTime(2025, 3, 4, 20, 0, 0);
        CultureInfo former = CultureInfo.CurrentCulture;
        try
        {
            // Read day first, the text below is 4 March at 19:00, one hour before the bench's
            // clock; read month first, it would be 3 April.
            CultureInfo.CurrentCulture = CultureWith("dd/MM/yyyy");
            string saved = SavedDate.Now;
            Assert.Equal(TimeSpan.FromHours(1), SavedDate.Since("04/03/2025 19:00:00"));
            Assert.Equal(bench.World.Now, ObjectPooling.ConvertToDateTime("04/03/2025 20:00:00 CH"));

            CultureInfo.CurrentCulture = CultureWith("MM/dd/yyyy");
            // The text was written under the day-first culture and is read under the month-first
            // one, so a difference of zero shows that the saved form does not depend on the
            // culture.
            Assert.Equal(TimeSpan.Zero, SavedDate.Since(saved));
            // Null, empty text, a word, a month 31 and a date in the far future all have to count
            // as more than a year ago.
            Assert.All(
                new[] { null, "", "soon", "31/31/2025", "9999-12-31T23:59:59" },
                text => Assert.True(SavedDate.Since(text).TotalDays > 365));
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = former;
        }

        static CultureInfo CultureWith(string pattern) => new("") { DateTimeFormat = { ShortDatePattern = pattern } };
    }
}
