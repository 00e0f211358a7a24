/*
 * Prepares a rich save with a first launch, damages it and the remote configuration on disk, then
 * launches again on the same folder. The second launch must return each record whose line survived
 * unchanged, and then stand a tour of the game. Try starts one run per seed, and a single Random
 * feeds the preparation, the damage, both games and the tour, so adding or moving a draw changes
 * what a seed does. Each step of damage is noted in a list that describes the run in the findings.
 */
using System.Text.Json.Nodes;
using Quelvaris.Desktop.Services;
using Quelvaris.Engine.Storage;
using Quelvaris.Game.State;
using Quelvaris.Workbench.Driving;
using Quelvaris.Workbench.Fakes;

namespace Quelvaris.Workbench.Stress.Damage;

/// <summary>Damages the files of a data folder, and checks that the game keeps the rest and can be played throughout.</summary>
internal sealed class DamageRun(TemporaryFolder folder, Random random)
{
    /// <summary>
    /// Counts attempts, not successes: edits that the gatekeeper refuses use up a turn.
    /// </summary>
    private const int TwistsPerRecord = 6;
    private const string RemoteConfig = """{ "TimeShowAds": 30 }""";

    private readonly Vandal vandal = new(random);
    private readonly List<string> damage = [];

    private string SavePath => folder.PathOf("preferences.json");

    public static void Try(int seed, Findings findings)
    {
        using var folder = new TemporaryFolder();
        var run = new DamageRun(folder, new Random(seed));
        // The description is a lambda, so it is put together when asked for and includes the
        // damage noted by then.
        findings.Try(() => $"Seed {seed}, with {string.Join("; ", run.damage)}", () => run.Play(findings));
    }

    /// <summary>
    /// A text that is just null parses to no node and becomes an empty object; malformed text
    /// throws.
    /// </summary>
    private static JsonNode Parse(string text) => JsonNode.Parse(text) ?? new JsonObject();

    /// <summary>
    /// Takes the text of a save, not its path.
    /// </summary>
    private static string Rewrite(string file, Action<string, JsonNode> change)
    {
        JsonObject save = Parse(file).AsObject();
        // Copied to an array first, because a change may replace entries of the object being
        // walked. Members that are JSON null are passed over.
        foreach (JsonNode entry in save.Select(member => member.Value).OfType<JsonNode>().ToArray())
            change(entry.GetPropertyName(), entry);
        // Indenting gives each entry a line of its own, which the comparison of lines in Play
        // depends on.
        return save.ToJsonString(new() { WriteIndented = true });
    }

    private void Play(Findings findings)
    {
        Launch((game, _) => Veteran.Prepare(game.Hub, random));
        // Written once more by the hand that will edit it, so that an untouched line stays the same to the letter.
        File.WriteAllText(SavePath, Rewrite(File.ReadAllText(SavePath), (_, _) => { }));
        JsonNode sound = Parse(File.ReadAllText(SavePath));
        string[] linesBefore = File.ReadAllLines(SavePath);
        using (var gatekeeper = new Gatekeeper())
            DamageSave(gatekeeper);
        DamageRemoteConfig();
        string[] spared = [.. linesBefore.Intersect(File.ReadAllLines(SavePath))];
        Launch((game, store) =>
        {
            // Only records whose whole line is still in the damaged file are held to their old
            // value. This comes before the tour, which may change them.
            foreach (string key in StaticValue.Records.Where(key => spared.Any(line => line.Contains($"\"{key}\":"))))
            {
                if (store.GetString(key) != (string?)sound[key])
                    throw new BrokenPromiseException($"The readable record \"{key}\" was not kept.");
            }

            bool isRepaired = Directory.EnumerateFiles(folder.Root, "damaged-*").Any();
            findings.Count(isRepaired ? "saves_repaired" : "saves_taken_as_they_are");
            new GrandTour(game, new Inspector(game, findings), random).Take();
        });
    }

    private void Launch(Action<GameDriver, FileStore> play)
    {
        // Disposal runs in reverse, so the game closes while its store is still open, and both are
        // done before the files are edited.
        using var store = new FileStore(folder.Root, TextWriter.Null);
        var remoteConfig = new RemoteConfigFile(folder.Root, TimeProvider.System);
        using var game = new GameDriver(new FakePlatform { Store = store, OtherRemoteConfig = remoteConfig }, random.Next());
        play(game, store);
    }

    private void DamageSave(Gatekeeper gatekeeper)
    {
        if (random.Next(2) == 0)
        {
            File.Delete(SavePath + ".bak");
            damage.Add("no backup");
        }

        string text = File.ReadAllText(SavePath);
        // One save in six is torn, two have entries spoiled without asking the gatekeeper, and
        // three get only edits that it accepts.
        File.WriteAllText(SavePath, random.Next(6) switch
        {
            0 => Tear(text),
            1 or 2 => Rewrite(text, SpoilEntry),
            _ => Rewrite(text, (key, entry) => TwistRecord(key, entry, gatekeeper)),
        });
    }

    private string Tear(string text)
    {
        (string torn, string what) = vandal.Tear(text);
        damage.Add(what);
        return torn;
    }

    private void SpoilEntry(string key, JsonNode entry)
    {
        // One entry in twelve is replaced outright. A third of the remaining records are edited
        // inside, about 31 percent of them all.
        if (random.Next(12) == 0)
        {
            damage.Add(vandal.Replace(entry));
        }
        else if (StaticValue.Records.Contains(key) && random.Next(3) == 0)
        {
            JsonNode record = Parse(entry.ToString());
            damage.Add($"{key} {vandal.Edit(record)}");
            entry.ReplaceWith(record.ToJsonString());
        }
    }

    /// <summary>Keeps only the edits that the game accepts, since its screens have to live with those.</summary>
    private void TwistRecord(string key, JsonNode entry, Gatekeeper gatekeeper)
    {
        if (!StaticValue.Records.Contains(key))
            return;
        string text = entry.ToString();
        for (int edit = 0; edit < TwistsPerRecord; edit++)
        {
            // Parsed afresh for each attempt, since an edit changes the node in place; a refused
            // one is dropped with it, while accepted ones build up in the text.
            JsonNode record = Parse(text);
            string what = vandal.Edit(record);
            if (!gatekeeper.Accepts(key, record.ToJsonString()))
                continue;
            text = record.ToJsonString();
            damage.Add($"{key} {what}");
        }

        entry.ReplaceWith(text);
    }

    private void DamageRemoteConfig()
    {
        JsonNode config = Parse(RemoteConfig);
        vandal.Edit(config);
        // One time in four the undamaged text is torn; otherwise the edited version is written.
        string text = random.Next(4) == 0 ? vandal.Tear(RemoteConfig).Text : config.ToJsonString();
        File.WriteAllText(folder.PathOf("remote-config.json"), text);
        damage.Add($"the remote configuration {text}");
    }
}
