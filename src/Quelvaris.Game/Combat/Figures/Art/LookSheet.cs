using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>A look as it is written in a JSON file beside its art.</summary>
internal sealed record LookSheet
{
    /// <summary>The address of a look that supplies whatever this one leaves out.</summary>
    public string? Like { get; set; }

    /// <summary>The addresses of its kits. A later kit's group replaces an earlier one of the same id.</summary>
    public string[]? Art { get; set; }

    /// <summary>The variants that it wears, separated by spaces.</summary>
    public string Wear { get; set; } = "";

    /// <summary>The weapon family, which decides how it stands and swings.</summary>
    public string? Family { get; set; }

    /// <summary>A row of data/builds.json.</summary>
    public string? Build { get; set; }

    /// <summary>A pose that is laid over the family's stance.</summary>
    public string? Posture { get; set; }

    public float? Size { get; set; }

    /// <summary>The colour of its arcs and afterimages.</summary>
    public Rgba? Arc { get; set; }

    public Dictionary<string, string> Colours { get; set; } = [];

    public float? Gloom { get; set; }

    /// <summary>The middle of its portrait, in the head's coordinates.</summary>
    public Vector2? Face { get; set; }

    /// <summary>The side of its portrait, in the head's pixels.</summary>
    public float? FaceSize { get; set; }

    public LookSheet Over(LookSheet basis) => new()
    {
        Art = Art ?? basis.Art,
        Wear = $"{basis.Wear} {Wear}",
        Family = Family ?? basis.Family,
        Build = Build ?? basis.Build,
        Posture = Posture ?? basis.Posture,
        Size = Size ?? basis.Size,
        Arc = Arc ?? basis.Arc,
        Colours = Colours.UnionBy(basis.Colours, swap => swap.Key).ToDictionary(),
        Gloom = Gloom ?? basis.Gloom,
        Face = Face ?? basis.Face,
        FaceSize = FaceSize ?? basis.FaceSize,
    };
}
