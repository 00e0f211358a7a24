/*
 * Damages saved records one at a time and checks that the game starts, replaces the damaged one
 * and leaves the others as they were. Played builds a game with progress in its store, a test then
 * spoils the text or one value inside it, and AssertRecovers restarts the bench and compares the
 * store. Two further tests cover recovery from the backup on disk and a store in which a single
 * record is left.
 */
using System.Text.Json.Nodes;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Tests.Game.State;

/// <summary>One damaged record never stops the start, and never costs another record.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Takes the keys from the game's own list, so a record added there is tested here without
    /// further work.
    /// </summary>
    public static TheoryData<string> Records => [.. StaticValue.Records];

    [Theory]
    [MemberData(nameof(Records))]
    public void UnreadableTextStartsAfresh(string key)
    {
        using HubBench bench = Played();
        string whole = bench.Platform.Store.GetString(key);
        // Mixes text that is no JSON, valid JSON of the wrong shape, a record cut in half and one
        // with a brace too many. The same bench serves them in turn, so each text replaces the
        // record that the last recovery wrote.
        foreach (string text in new[] { "", "null", "42", "[]", "[null]", "garbage", whole[..(whole.Length / 2)], whole + "}" })
            AssertRecovers(bench, key, text);
    }

    /// <summary>
    /// Each case names a record, a path into it and the raw JSON to put there. Path steps are
    /// parted by slashes, where a number indexes an array and anything else names a property.
    /// </summary>
    [Theory]
    [InlineData("UserEmpty", "golds", "\"many\"")]
    [InlineData("UserEmpty", "golds", "1e999")]
    [InlineData("UserEmpty", "gems", "3e38")]
    [InlineData("UserEmpty", "gems", "-5")]
    [InlineData("UserEmpty", "eng_Vi", "2")]
    [InlineData("UserEmpty", "numberShowRate", "99999999999")]
    [InlineData("UserEmpty", "versusMode", "4")]
    [InlineData("UserEmpty", "characterID", "26")]
    [InlineData("UserEmpty", "indexCollectGemDeals", "-1")]
    [InlineData("UserEmpty", "listGoldDealsReward", "[1]")]
    [InlineData("UserEmpty", "listGemDealsReward", "null")]
    [InlineData("ProfileData", "strUserName", "null")]
    [InlineData("ProfileData", "indexAvatar", "150")]
    [InlineData("Collection", "0/unlockType", "1")]
    [InlineData("Collection", "5/characterId", "11")]
    [InlineData("Collection", "5/unlockType", "3")]
    [InlineData("Collection", "5", "null")]
    [InlineData("StoryData", "currentModeStory", "3")]
    [InlineData("StoryData", "listModeDataStory/1", "{}")]
    [InlineData("StoryData", "listModeDataStory/0/currentMapOpen", "180")]
    [InlineData("StoryData", "listModeDataStory/2/listStars", "[0]")]
    [InlineData("StoryData", "listModeDataStory/0/listMissionStoryMap/179/saveMissionStars", "[1]")]
    [InlineData("StoryData", "listModeReward/0/listRewardCollectionStarInStoryMode/9/isClaimeds", "[]")]
    [InlineData("TouramentData", "wave", "3")]
    [InlineData("TouramentData", "isWaveWin", "[true]")]
    [InlineData("TouramentData", "listCharacterWave1_16", "[]")]
    [InlineData("TouramentData", "listCharacterWave1_16/3", "77")]
    [InlineData("TouramentData", "listWinCharacterWave2_8", "[11]")]
    [InlineData("TouramentData", "listCharacterWave1_16", "[2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2]")]
    [InlineData("QuestData", "listQuestAchievementElement/0/strContent", "\"no term\"")]
    [InlineData("QuestData", "listQuestAchievementElement/0/targetMission", "0")]
    [InlineData("QuestData", "listQuestAchievementElement/0/questAchievementEnum", "12")]
    [InlineData("AchievementData", "listQuestAchievementElement/0/listReward", "[]")]
    [InlineData("DailyReward", "dayCurrent", "8")]
    [InlineData("DailyReward", "listDay/6/reward/valueReward", "99")]
    public void AShapeThatTheGameCannotUseStartsAfresh(string key, string path, string value)
    {
        using HubBench bench = Played();
        var record = JsonNode.Parse(bench.Platform.Store.GetString(key));
        string[] steps = path.Split('/');
        // Walks to the parent of the last step, since the value is replaced inside its parent. For
        // "listModeDataStory/0/currentMapOpen" that is the first mode, whose currentMapOpen then
        // becomes 180. A path of one step leaves the record itself as parent.
        JsonNode? parent = steps[..^1].Aggregate(record, (node, step) => int.TryParse(step, out int i) ? node?[i] : node?[step]);
        Assert.NotNull(parent);
        if (int.TryParse(steps[^1], out int index))
            parent[index] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);

        // Writes out the whole record from its root, as the parent may be a node deep inside it.
        AssertRecovers(bench, key, parent.Root.ToJsonString());
    }

    /// <summary>
    /// The text is either a record cut short or null, which stands for a record missing from the
    /// file.
    /// </summary>
    [Theory]
    [InlineData("{\"golds\":")]
    [InlineData(null)]
    public void ADamagedOrMissingRecordComesFromTheBackup(string? text)
    {
        using var folder = new TemporaryFolder();
        using var warnings = new StringWriter();
        Play(hub =>
        {
            hub.UserEmpty.golds = 5000;
            // The first call brings the gold to 5001 and the second to 5002. The backup lies one
            // save behind the file, which is why recovery yields 5001.
            hub.UserEmpty.AddGold(1);
            hub.UserEmpty.AddGold(1);
        });
        JsonObject save = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(folder.PathOf("preferences.json"))));
        save.Remove("UserEmpty");
        if (text is not null)
            save["UserEmpty"] = text;
        File.WriteAllText(folder.PathOf("preferences.json"), save.ToJsonString());

        Play(hub => Assert.Equal(5001, hub.UserEmpty.golds));
        // The second start proves that the recovered record was written back: it finds the same
        // gold and adds no warning to the writer that all three runs share.
        Play(hub => Assert.Equal(5001, hub.UserEmpty.golds));

        Assert.Contains("UserEmpty", Assert.Single(warnings.ToString().Trim().Split('\n')));
        // A damaged text is kept word for word in a file of its own. A missing record leaves no
        // such file, so the lookup gives null and matches the null text.
        Assert.Equal(text, Directory.GetFiles(folder.Root, "damaged-*").Select(File.ReadAllText).SingleOrDefault());

        void Play(Action<ObjectPooling> act)
        {
            // Using declarations are disposed in reverse order, so the bench ends before the store
            // it writes to is closed.
            using var store = new FileStore(folder.Root, warnings);
            using var bench = new HubBench(new FakePlatform { Store = store });
            act(bench.Hub);
        }
    }

    [Fact]
    public void AFileCutShortBeforeItsFlagKeepsTheRecordsThatAreLeft()
    {
        using HubBench played = Played();
        var platform = new FakePlatform();
        // The new store receives this one record and nothing else, as if the rest of the file were
        // lost.
        platform.Store.SetString("UserEmpty", played.Platform.Store.GetString("UserEmpty"));

        using var bench = new HubBench(platform);

        // Includes the 77 that Played adds, so a record started afresh would not match.
        Assert.Equal(277, bench.Hub.UserEmpty.golds);
    }

    /// <summary>A game in which every record differs from its first-run value.</summary>
    private static HubBench Played()
    {
        var bench = new HubBench();
        ObjectPooling hub = bench.Hub;
        hub.UserEmpty.AddGold(77);
        hub.SetWinDataStory([1, 1, 0]);
        hub.touramentData.SetWave1_16();
        hub.touramentData.SetWinLose(true);
        hub.listElementDataCharacter[^1].numberUsedSpin = 3;
        // The spin count above is set as a plain field, so the collection has to be saved by a
        // call of its own.
        hub.SaveCollectionData();
        hub.questData.SetProgress(QuestAchievementEnum.QuestStory3Time, 1, false);
        hub.achievementData.SetProgress(QuestAchievementEnum.AchieSpin30Time, 1, false);
        hub.m_dailyRewardData.SetNextDay();
        hub.SaveDailyReward();
        return bench;
    }

    private static void AssertRecovers(HubBench bench, string key, string damaged)
    {
        var store = (MemoryStore)bench.Platform.Store;
        // Taken before the damage is done, to be compared with the same records after the
        // restarts.
        string[] others = Others();
        // Remembers how many keys were set aside before, because a bench may go through several
        // damaged texts.
        int reported = store.KeysSetAside.Count;
        store.SetString(key, damaged);

        // The first restart meets the damage and the second reads what the first left behind. If
        // that were unusable too, the key would be set aside twice and the check for a single
        // entry would fail.
        bench.Restart();
        bench.Restart();

        Assert.Equal([key], store.KeysSetAside.Skip(reported));
        Assert.Equal(others, Others());

        string[] Others() => [.. StaticValue.Records.Except([key]).Select(other => store.GetString(other))];
    }
}
