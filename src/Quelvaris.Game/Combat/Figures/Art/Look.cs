using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>How one fighter or foe looks: its parts, proportions, colours and way of holding itself.</summary>
internal sealed class Look
{
    private const float UsualFaceSize = 122;

    private static readonly Vector2 UsualFace = new(5, -38);

    private Look(ContentFolder content, string address, LookSheet sheet)
    {
        Family = sheet.Family ?? throw new InvalidDataException("It names no family.");
        Build = content.Shared("data/builds.json", GameContent.Kinds.Builds).GetValueOrDefault(sheet.Build ?? "normal")
            ?? throw new InvalidDataException($"There is no build '{sheet.Build}'.");
        Posture = sheet.Posture ?? "upright";
        Size = sheet.Size ?? 1;
        Arc = sheet.Arc ?? Rgba.White;
        Face = sheet.Face ?? UsualFace;
        FaceSize = sheet.FaceSize ?? UsualFaceSize;
        Dye = new Dye(sheet.Colours, sheet.Gloom ?? 0);

        var wardrobe = new Wardrobe(content, sheet.Art ?? throw new InvalidDataException("It names no art."), sheet.Wear);
        IdleSwaps = sheet.Colours.Keys.Except(wardrobe.Colours);
        Part PartOf(Layer layer)
        {
            string slot = layer.SlotNames.FirstOrDefault(name => wardrobe.Pick(name).Length > 0, layer.Slot);
            return new Part($"{address} {slot}", wardrobe.Pick(slot), Dye);
        }

        Layers = [.. Layer.All.Select(layer => (layer, part: PartOf(layer))).Where(worn => !worn.part.IsEmpty)];
        Part? weapon = Layers.FirstOrDefault(worn => worn.Layer.Bone == Bone.Weapon).Part;
        WeaponTip = weapon?.Tip ?? new Vector2(3 * Skeleton.Palm, 0);
        WeaponArea = weapon?.Drawn ?? default;
    }

    public string Family { get; }

    public Build Build { get; }

    public string Posture { get; }

    public float Size { get; }

    public Rgba Arc { get; }

    public Vector2 Face { get; }

    public float FaceSize { get; }

    public Dye Dye { get; }

    /// <summary>The colours that it swaps although its art lacks them, as happens when the art is repainted.</summary>
    public IEnumerable<string> IdleSwaps { get; }

    /// <summary>What it wears, from back to front.</summary>
    public IReadOnlyList<(Layer Layer, Part Part)> Layers { get; }

    public Vector2 WeaponTip { get; }

    /// <summary>What the weapon covers, about the fist; empty for bare hands.</summary>
    public Rect WeaponArea { get; }

    /// <param name="address">A folder of art/ and a name in one of that folder's JSON files, such as "foes/100".</param>
    public static Look Load(ContentFolder content, string address) => content.Shared(address, _ =>
    {
        try
        {
            return new Look(content, address, SheetAt(content, address));
        }
        catch (InvalidDataException error)
        {
            throw new ContentException($"art/{address}", error.Message, error);
        }
    });

    /// <summary>The addresses of all the looks in a folder of art/.</summary>
    public static IEnumerable<string> AddressesIn(ContentFolder content, string folder) =>
        SheetsIn(content, folder).Keys.Select(name => $"{folder}/{name}");

    private static LookSheet SheetAt(ContentFolder content, string address, params string[] heirs)
    {
        LookSheet? sheet = address.Split('/') is [var folder, var name]
            ? SheetsIn(content, folder).GetValueOrDefault(name)
            : null;
        if (sheet is null)
            throw new InvalidDataException($"There is no look '{address}'.");
        if (heirs.Contains(address))
            throw new InvalidDataException($"The look '{address}' is like itself.");
        return sheet.Like is null ? sheet : sheet.Over(SheetAt(content, sheet.Like, [.. heirs, address]));
    }

    private static Dictionary<string, LookSheet> SheetsIn(ContentFolder content, string folder) => content.Shared(
        $"art/{folder}",
        path => content.List("art", "*.json").Where(file => file.StartsWith(path + '/', StringComparison.Ordinal))
            .SelectMany(file => content.Read(file, GameContent.Kinds.Looks)).ToDictionary());
}
