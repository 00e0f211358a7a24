namespace Quelvaris.Desktop.Baking;

/// <summary>How an area of a picture covers what is beneath it. The ink of two areas together is their union.</summary>
[Flags]
internal enum Ink : byte
{
    /// <summary>Wholly transparent.</summary>
    Clear = 1,

    /// <summary>Wholly opaque.</summary>
    Solid = 2,

    Mixed = Clear | Solid,
}
