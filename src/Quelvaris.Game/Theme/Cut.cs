namespace Quelvaris.Game.Theme;

/// <summary>The outline of a <see cref="Plate"/>.</summary>
internal enum Cut
{
    /// <summary>Leans to the right, like the lettering.</summary>
    Slanted,

    /// <summary>Upright, with two opposite corners cut deep and the other two nicked.</summary>
    Chamfered,

    /// <summary>A circle or a pill.</summary>
    Round,

    /// <summary>A hexagon that stands on a point.</summary>
    Hexagon,

    /// <summary>A band that is pointed at both ends.</summary>
    Banner,
}
