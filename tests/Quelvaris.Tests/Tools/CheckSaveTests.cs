/*
 * Runs the saved-data check on a copy of the data files and looks at its exit code, output and
 * error text; the copy lets a test break the sample record.
 */
using System.Text.Json.Nodes;
using Quelvaris.Workbench;
using Quelvaris.Workbench.SaveCheck;

namespace Quelvaris.Tests.Tools;

/// <summary>The saved-data check, on the sample record and on broken ones.</summary>
public sealed class CheckSaveTests : IDisposable
{
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheSampleRecordComesBackAsItWentIn()
    {
        var (exitCode, output, _) = data.Run(CheckSaveCommand.Run);

        string[] lines = output.Split(Environment.NewLine);
        Assert.Equal((0, "OK"), (exitCode, lines[0]));
        JsonNode? sample = JsonNode.Parse(File.ReadAllText(data.PathOf(TextResources.RewardStory)));
        // The second output line is the record written back. Comparing parsed trees ignores
        // spacing and the order of members.
        Assert.True(JsonNode.DeepEquals(sample, JsonNode.Parse(lines[1])));
    }

    /// <summary>
    /// Empty text is not JSON at all; the other case is valid JSON with a word where a number
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "numberAllMap": "all" }""")]
    public void ABrokenRecordFailsTheCheck(string text)
    {
        File.WriteAllText(data.PathOf(TextResources.RewardStory), text);

        var (exitCode, output, errors) = data.Run(CheckSaveCommand.Run);

        Assert.Equal((1, ""), (exitCode, output));
        Assert.Contains("reward-story.json", errors);
    }
}
