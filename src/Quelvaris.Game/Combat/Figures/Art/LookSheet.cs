using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures.Art;

/// <summary>A look as it is written in a JSON file beside its art.</summary>
internal sealed record LookSheet
{
    /// <summary>The address of a look that supplies whatever this one leaves out.</summary>
    public string? Like { get; init; }

    /// <summary>The addresses of its kits. A later kit's group replaces an earlier one of the same id.</summary>
    public string[]? Art { get; init; }

    /// <summary>The variants that it wears, separated by spaces.</summary>
    public string Wear { get; init; } = "";

    /// <summary>The weapon family, which decides how it stands and swings.</summary>
    public string? Family { get; init; }

    /// <summary>A row of data/builds.json.</summary>
    public string? Build { get; init; }

    /// <summary>A pose that is laid over the family's stance.</summary>
    public string? Posture { get; init; }

    public float? Size { get; init; }

    /// <summary>The colour of its arcs and afterimages.</summary>
    public Rgba? Arc { get; init; }

    public Dictionary<string, string> Colours { get; init; } = [];

    public float? Gloom { get; init; }

    /// <summary>The middle of its portrait, in the head's coordinates.</summary>
    public Vector2? Face { get; init; }

    /// <summary>The side of its portrait, in the head's pixels.</summary>
    public float? FaceSize { get; init; }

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
