using Quelvaris.Engine.Assets;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.State;

namespace Quelvaris.Workbench;

/// <summary>The source tree that this program was built in, whose content is read in place and so needs no rebuild.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static ContentFolder Content { get; } = new(Path.Combine(Root, "content"));

    /// <summary>The computer's template of every fighter and every foe.</summary>
    public static IEnumerable<FighterTemplate> NpcTemplates =>
        Enum.GetValues<CharacterID>().Where(id => id != CharacterID.None).Select(TemplateTable.Of(Content).Npc);

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The Workbench runs only inside the source tree.")
        : File.Exists(Path.Combine(folder, "Quelvaris.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
