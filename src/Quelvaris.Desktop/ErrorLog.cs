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
        if (!written.Add((error.GetType(), error.StackTrace)))
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                File.Delete(path);
            File.AppendAllText(path, $"{clock.GetLocalNow():O} {error}\n\n");
        }
        catch (Exception failure) when (FileErrors.Covers(failure))
        {
            Console.Error.WriteLine(error);
        }
    }
}
