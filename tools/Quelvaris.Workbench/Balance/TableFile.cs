using System.Text.Json.Serialization.Metadata;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Workbench.Balance;

/// <summary>A table of the game opened for editing, whose file is rewritten only when a value has changed.</summary>
internal sealed class TableFile<T>
{
    private readonly string path;
    private readonly string textAsRead;

    public TableFile(ContentFolder content, string file, JsonTypeInfo<T> kind)
    {
        path = Path.Combine(content.Root, file);
        Table = content.Read(file, kind);
        textAsRead = TableText.Of(Table);
    }

    public T Table { get; }

    /// <returns>Whether there was anything to write.</returns>
    public bool SaveChanges()
    {
        string text = TableText.Of(Table);
        if (text == textAsRead)
            return false;
        File.WriteAllText(path, text);
        return true;
    }
}
