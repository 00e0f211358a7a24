using Quelvaris.Engine.Storage;

namespace Quelvaris.Desktop;

/// <summary>The data folder's errors.log. A fault that recurs every frame is written once, and the file stays small.</summary>
internal sealed class ErrorLog(string dataFolder, TimeProvider clock)
{
    /// <summary>The size beyond which the file is started afresh.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly HashSet<(Type, string?)> written = [];
    private readonly string path = Path.Combine(dataFolder, "errors.log");

    public void Write(Exception error)
    {
        if (written.Add((error.GetType(), error.StackTrace)) && !TryAppend($"{error}"))
            Console.Error.WriteLine(error);
    }

    /// <summary>A line for the user, such as the store's warnings: on standard error, and in the file.</summary>
    public void Warn(string line)
    {
        Console.Error.WriteLine(line);
        TryAppend(line);
    }

    private bool TryAppend(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                File.Delete(path);
            File.AppendAllText(path, $"{clock.GetLocalNow():O} {text}\n\n");
            return true;
        }
        catch (Exception failure) when (FileErrors.Covers(failure))
        {
            return false;
        }
    }
}
