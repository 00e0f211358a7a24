using System.Text.Json;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.State.Saving;

namespace Quelvaris.Workbench.SaveCheck;

/// <summary>Checks that story progress can be read and written with the conventions of the saved records.</summary>
internal sealed class LoadSaveData(ContentFolder content, TextWriter log)
{
    public CheckData storyTest = new();
    public CheckData storyGet = new();
    public string stringData = "";

    /// <exception cref="ContentException">The sample record is missing or cannot be read.</exception>
    public void LoadQuest()
    {
        string file = TextResources.FileOf(TextResources.RewardStory);
        try
        {
            storyGet = RecordJson.ReadContract<CheckData>(content.ReadText(file));
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message, error);
        }

        log.WriteLine("OK");
    }

    public void SaveQuest() => stringData = RecordJson.Write(storyTest);
}
