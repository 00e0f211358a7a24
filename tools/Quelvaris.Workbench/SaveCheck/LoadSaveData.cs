/*
 * Reads the sample story record into storyGet and turns storyTest into JSON text in stringData,
 * both through one RecordJson built on source-generated type information. The two records are
 * separate, so a caller who wants to write out what was read must assign one to the other between
 * LoadQuest and SaveQuest.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.State.Saving;
using Quelvaris.Game.State.Story;

namespace Quelvaris.Workbench.SaveCheck;

/// <summary>Checks that story progress can be read and written with the conventions of the saved records.</summary>
internal sealed partial class LoadSaveData(ContentFolder content, TextWriter log)
{
    private static readonly RecordJson Checks = new(CheckKinds.Default);

    public CheckData storyTest = new();
    public CheckData storyGet = new();
    public string stringData = "";

    /// <exception cref="ContentException">The sample record is missing or cannot be read.</exception>
    public void LoadQuest()
    {
        string file = TextResources.FileOf(TextResources.RewardStory);
        try
        {
            storyGet = Checks.ReadContract<CheckData>(content.ReadText(file));
        }
        catch (JsonException error)
        {
            // Malformed JSON is rethrown with the file's name, so that Run's single catch covers
            // it; storyGet then keeps its earlier value.
            throw new ContentException(file, error.Message, error);
        }

        log.WriteLine("OK");
    }

    public void SaveQuest() => stringData = Checks.Write(storyTest);

    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
    [JsonSerializable(typeof(CheckData))]
    [JsonSerializable(typeof(List<RewardCollectionStarInStoryMode>), TypeInfoPropertyName = "StarCollections")]
    private sealed partial class CheckKinds : JsonSerializerContext;
}
