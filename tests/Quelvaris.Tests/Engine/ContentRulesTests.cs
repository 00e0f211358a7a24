/*
 * Writes small JSON files to a temporary folder and reads them through ContentFolder with the
 * game's own kinds of content. Good files must come back as typed values, and faulty ones must
 * raise a ContentException that names both the file and the fault.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Modes.Story;
using Quelvaris.Game.State;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Engine;

/// <summary>The rules by which every layer's generated readers read content.</summary>
public sealed class ContentRulesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ContentFolder content;

    public ContentRulesTests() => content = new ContentFolder(folder.Root);

    /// <summary>
    /// Each row pairs a text with what the message must mention. The last two have the right number
    /// of coordinates, but one is a string and the other, 1e39, exceeds the largest float of about
    /// 3.4e38.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { """[{"picture":"maps/1","nodes":[[1,2]],"scale":2}]""", "scale" },
        { """[{"picture":null,"nodes":[]}]""", "picture" },
        { """[{"nodes":[]}]""", "picture" },
        { """[{"picture":"maps/1","nodes":[[1,2,3]]}]""", "[x, y]" },
        { """[{"picture":"maps/1","nodes":[["1",2]]}]""", "[x, y]" },
        { """[{"picture":"maps/1","nodes":[[1e39,2]]}]""", "[x, y]" },
    };

    [Fact]
    public void NamesGoInAnyCaseEnumerationsByNameAndVectorsAsPairs()
    {
        // Picture and NODES differ in case from the spelling used in the faulty rows, yet fill the
        // same members.
        CampaignMap map = Assert.Single(Read("""[{"Picture":"maps/1","NODES":[[1.5,-2]]}]"""));
        Assert.Equal(("maps/1", new Vector2(1.5f, -2)), (map.Picture, Assert.Single(map.Nodes)));

        File.WriteAllText(folder.PathOf("pools.json"), """{"listEffectForAll":["HitAtkFx"],"items":[]}""");
        Assert.Equal([EffectEnum.HitAtkFx], content.Read("pools.json", GameContent.Kinds.PoolTable).listEffectForAll);
    }

    /// <summary>An unknown member, a null, a missing member without a default and a misshapen vector each name the file.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyFileIsRefusedWithItsName(string text, string named)
    {
        ContentException error = Assert.Throws<ContentException>(() => Read(text));

        Assert.Contains("maps.json", error.Message, StringComparison.Ordinal);
        Assert.Contains(named, error.Message, StringComparison.OrdinalIgnoreCase);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Overwrites the same file on each call, so the name in an error is maps.json in all cases.
    /// </summary>
    private CampaignMap[] Read(string text)
    {
        File.WriteAllText(folder.PathOf("maps.json"), text);
        return content.Read("maps.json", GameContent.Kinds.Maps);
    }
}
