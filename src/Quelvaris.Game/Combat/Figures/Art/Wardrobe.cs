using System.Xml;
using System.Xml.Linq;
using Quelvaris.Engine.Assets;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>Picks the groups that a look wears from its kits, where they have ids such as "head" and "head.horned".</summary>
internal sealed class Wardrobe
{
    private readonly Dictionary<string, XElement> groups = [];
    private readonly string[] variants;

    public Wardrobe(ContentFolder content, IEnumerable<string> kits, string wear)
    {
        IEnumerable<XElement> drawings = kits.Select(kit => content.Shared($"art/{kit}.svg", file => Read(content, file)));
        foreach (XElement group in drawings.Elements())
            groups[group.Attribute("id")?.Value ?? ""] = group;

        Colours = drawings.Descendants().Attributes().Where(one => one.Name.LocalName is "fill" or "stroke")
            .Select(colour => colour.Value);
        variants = wear.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (variants.Except(groups.Keys.SelectMany(id => id.Split('.').Skip(1))).FirstOrDefault() is { } lost)
            throw new InvalidDataException($"No kit has a variant '{lost}'.");
    }

    /// <summary>The colours written anywhere in the kits, worn or not.</summary>
    public IEnumerable<string> Colours { get; }

    /// <summary>The last worn variant, or else the plain group, between the worn groups of class "under" and "over".</summary>
    public XElement[] Pick(string slot)
    {
        ILookup<string?, XElement> worn = variants.Select(variant => $"{slot}.{variant}").Prepend(slot)
            .Select(groups.GetValueOrDefault).OfType<XElement>()
            .ToLookup(group => group.Attribute("class")?.Value is ("under" or "over") and var place ? place : null);
        return [.. worn["under"], .. worn[null].TakeLast(1), .. worn["over"]];
    }

    private static XElement Read(ContentFolder content, string file)
    {
        try
        {
            var kit = XElement.Parse(content.ReadText(file));
            HashSet<string> slots = [.. Layer.All.SelectMany(layer => layer.SlotNames)];
            string? stray = kit.Elements().Where(group => group.Name.LocalName != "defs")
                .Select(group => group.Attribute("id")?.Value ?? "").FirstOrDefault(id => !slots.Contains(id.Split('.')[0]));
            return stray is null ? kit : throw new ContentException(file, $"'{stray}' is not the id of a part.");
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
