using System.Text.Json.Nodes;
using Quelvaris.Desktop.Services;
using Quelvaris.Engine.Storage;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Workbench.Stress.Damage;

/// <summary>Damages the files of a data folder, and checks that the game keeps the rest and can be played throughout.</summary>
internal sealed class DamageRun(TemporaryFolder folder, Random random)
{
    private const string RemoteConfig = """{ "TimeShowAds": 30 }""";

    private readonly Vandal vandal = new(random);
    private readonly List<string> damage = [];

    private string SavePath => folder.PathOf("preferences.json");

    public static void Try(int seed, Findings findings)
    {
        using var folder = new TemporaryFolder();
        var run = new DamageRun(folder, new Random(seed));
        findings.Try(() => $"Seed {seed}, with {string.Join("; ", run.damage)}", () => run.Play(findings));
    }

    private static JsonNode Parse(string text) => JsonNode.Parse(text) ?? new JsonObject();

    private void Play(Findings findings)
    {
        Launch((game, _) => Veteran.Prepare(game.Hub, random));
        JsonNode sound = Parse(File.ReadAllText(SavePath));
        File.WriteAllText(SavePath, sound.ToJsonString(new() { WriteIndented = true }));
        string[] linesBefore = File.ReadAllLines(SavePath);
        DamageSave();
        DamageRemoteConfig();
        string[] spared = [.. linesBefore.Intersect(File.ReadAllLines(SavePath))];
        Launch((game, store) =>
        {
            foreach (string key in StaticValue.Records.Where(key => spared.Any(line => line.Contains($"\"{key}\":"))))
            {
                if (store.GetString(key) != (string?)sound[key])
                    throw new BrokenPromiseException($"The readable record \"{key}\" was not kept.");
            }

            findings.Count(Directory.EnumerateFiles(folder.Root, "damaged-*").Any() ? "saves_repaired" : "saves_taken_as_they_are");
            new GrandTour(game, new Inspector(game, findings), random).Take();
        });
    }

    private void Launch(Action<GameDriver, FileStore> play)
    {
        using var store = new FileStore(folder.Root, TextWriter.Null);
        var remoteConfig = new RemoteConfigFile(folder.Root, TimeProvider.System);
        using var game = new GameDriver(new FakePlatform { Store = store, OtherRemoteConfig = remoteConfig }, random.Next());
        play(game, store);
    }

    private void DamageSave()
    {
        if (random.Next(2) == 0)
        {
            File.Delete(SavePath + ".bak");
            damage.Add("no backup");
        }

        string text = File.ReadAllText(SavePath);
        File.WriteAllText(SavePath, random.Next(8) == 0 ? Tear(text) : EditEntries(Parse(text).AsObject()));
    }

    private string Tear(string text)
    {
        (string torn, string what) = vandal.Tear(text);
        damage.Add(what);
        return torn;
    }

    private string EditEntries(JsonObject save)
    {
        foreach ((string key, JsonNode? entry) in save.ToArray())
        {
            if (entry is null)
                continue;
            if (random.Next(25) == 0)
                damage.Add(vandal.Replace(entry));
            else if (StaticValue.Records.Contains(key) && random.Next(2) == 0)
                save[key] = EditRecord(key, Parse(entry.ToString()));
        }

        return save.ToJsonString(new() { WriteIndented = true });
    }

    private string EditRecord(string key, JsonNode record)
    {
        for (int edits = random.Pick([1, 1, 2]); edits > 0; edits--)
            damage.Add($"{key} {vandal.Edit(record)}");
        return record.ToJsonString();
    }

    private void DamageRemoteConfig()
    {
        JsonNode config = Parse(RemoteConfig);
        vandal.Edit(config);
        string text = random.Next(4) == 0 ? vandal.Tear(RemoteConfig).Text : config.ToJsonString();
        File.WriteAllText(folder.PathOf("remote-config.json"), text);
        damage.Add($"the remote configuration {text}");
    }
}
