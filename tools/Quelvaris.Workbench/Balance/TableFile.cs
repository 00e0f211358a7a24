using Quelvaris.Engine.Assets;

namespace Quelvaris.Workbench.Balance;

/// <summary>A table of the game opened for editing, whose file is rewritten only when a value has changed.</summary>
internal sealed class TableFile<T>
{
    private readonly string path;
    private readonly string textAsRead;

    public TableFile(ContentFolder content, string file)
    {
        path = Path.Combine(content.Root, file);
        Table = content.Read<T>(file);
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
