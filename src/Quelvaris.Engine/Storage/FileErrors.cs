namespace Quelvaris.Engine.Storage;

/// <summary>Recognizes the ways in which the file system refuses a request.</summary>
public static class FileErrors
{
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether the file is held by someone who does not share it.</summary>
    public static bool IsInUse(Exception error) =>
        error is IOException { HResult: LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation };
}
