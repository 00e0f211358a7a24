/*
 * Runs the saved-data check on a copy of the data files; here a sound record gives output text and
 * a broken one throws a ContentException.
 */
using System.Text.Json.Nodes;
using Quelvaris.Engine.Assets;
using Quelvaris.Workbench;
using Quelvaris.Workbench.Commands;

namespace Quelvaris.Tests.Workbench;

/// <summary>The saved-data check, on the sample record and on broken ones.</summary>
public sealed class CheckSaveTests : IDisposable
{
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheSampleRecordComesBackAsItWentIn()
    {
        string[] lines = data.Run(CheckSaveCommand.Run).Split(Environment.NewLine);

        Assert.Equal("OK", lines[0]);
        var sample = JsonNode.Parse(File.ReadAllText(data.PathOf(TextResources.RewardStory)));
        // Compares the record written back with the sample as parsed trees, so layout does not
        // count.
        Assert.True(JsonNode.DeepEquals(sample, JsonNode.Parse(lines[1])));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "numberAllMap": "all" }""")]
    public void ABrokenRecordFailsTheCheck(string text)
    {
        File.WriteAllText(data.PathOf(TextResources.RewardStory), text);

        // The message has to name the file, so that whoever runs the check knows where to look.
        ContentException fault = Assert.Throws<ContentException>(() => data.Run(CheckSaveCommand.Run));

        Assert.Contains("reward-story.json", fault.Message);
    }
}
