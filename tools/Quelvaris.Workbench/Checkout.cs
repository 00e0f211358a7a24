using Quelvaris.Engine.Assets;

namespace Quelvaris.Workbench;

/// <summary>The source tree that the Workbench was built from.</summary>
internal static class Checkout
{
    private const string Solution = "Quelvaris.slnx";

    /// <summary>The content under version control, as against the copy that a build puts beside the program.</summary>
    public static ContentFolder Content()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Solution)))
                return new ContentFolder(Path.Combine(folder.FullName, "content"));
        }

        throw new DirectoryNotFoundException($"No folder above the Workbench holds {Solution}.");
    }
}
