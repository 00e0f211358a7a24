namespace Quelvaris.Desktop.Rendering;

/// <summary>How a run of triangles gets its colour. The less it does, the faster a software driver fills it.</summary>
internal enum Shading
{
    /// <summary>The texture multiplied by the corners' colours.</summary>
    Tinted,

    /// <summary>The texture as it is.</summary>
    Untinted,

    /// <summary>The texture as it is, replacing what is beneath instead of being blended with it.</summary>
    Opaque,

    /// <summary>The corners' colours in the texture's shape.</summary>
    Silhouette,

    /// <summary>The corners' colours alone.</summary>
    Plain,
}
