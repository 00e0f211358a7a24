/*
 * Serves whole-number settings from a JSON file, with defaults for keys that the file lacks. A
 * fetch reads the file into one dictionary, and activation makes that the one lookups see, so new
 * values show only after FetchAsync and then ActivateAsync. The work is done before each method
 * returns, so its task is already complete.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Services;
using Quelvaris.Engine.Storage;

namespace Quelvaris.Desktop.Services;

/// <summary>The remote-configuration client of a desktop: reads an optional file in the data folder.</summary>
internal sealed partial class RemoteConfigFile(string dataFolder, TimeProvider clock) : IRemoteConfigClient
{
    private readonly string path = Path.Combine(dataFolder, "remote-config.json");
    private IReadOnlyDictionary<string, long> defaults = new Dictionary<string, long>();
    private Dictionary<string, long> fetched = [];
    private Dictionary<string, long> active = [];

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, long> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task<FetchResult> FetchAsync() =>
        Task.FromResult(new FetchResult(TryRead() ? FetchStatus.Success : FetchStatus.Failure, clock.GetLocalNow()));

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A key in neither dictionary gives 0.
    /// </summary>
    public long GetInteger(string key) => active.TryGetValue(key, out long value) ? value : defaults.GetValueOrDefault(key);

    private bool TryRead()
    {
        try
        {
            // A missing file counts as an empty object, so the fetch succeeds and activating it
            // brings back the defaults.
            string text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            fetched = JsonSerializer.Deserialize(text, ValuesJson.Default.DictionaryStringInt64)
                ?? throw new JsonException("The file holds null.");
            return true;
        }
        catch (Exception error) when (error is JsonException || FileErrors.Covers(error))
        {
            // The values fetched before are kept, since the field is assigned only once parsing
            // has given a dictionary.
            return false;
        }
    }

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    [JsonSerializable(typeof(Dictionary<string, long>))]
    private sealed partial class ValuesJson : JsonSerializerContext;
}
