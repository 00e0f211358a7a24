/*
 * Copies the files of the content's data folder into a temporary folder, so that a command can
 * rewrite them without touching the shipped ones. Content gives the copy to the command, EditRows
 * prepares its input, and Run captures its printed output. Disposing removes the need to clean up
 * in each test.
 */
using System.Text.Json.Nodes;
using Quelvaris.Engine.Assets;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Fixtures;

/// <summary>A throw-away copy of the shipped tables, for a tool to work on.</summary>
internal sealed class DataCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public DataCopy()
    {
        Content = new ContentFolder(folder.Root);
        string data = Directory.CreateDirectory(folder.PathOf("data")).FullName;
        // Takes only the files directly in the folder, not those in subfolders.
        foreach (string path in Directory.GetFiles(Path.Combine(Repository.Content.Root, "data")))
            File.Copy(path, Path.Combine(data, Path.GetFileName(path)));
    }

    public ContentFolder Content { get; }

    public string PathOf(string resource) => folder.PathOf(TextResources.FileOf(resource));

    /// <summary>
    /// The edit changes the parsed array in place and the whole file is then rewritten. A table
    /// whose root is not an array throws.
    /// </summary>
    public void EditRows(string resource, Action<JsonArray> edit)
    {
        JsonArray rows = JsonNode.Parse(Content.ReadText(TextResources.FileOf(resource)))!.AsArray();
        edit(rows);
        File.WriteAllText(PathOf(resource), rows.ToJsonString());
    }

    /// <returns>What the command printed.</returns>
    public string Run(Action<ContentFolder, TextWriter> command)
    {
        using var output = new StringWriter();
        command(Content, output);
        return output.ToString();
    }

    public void Dispose() => folder.Dispose();
}
