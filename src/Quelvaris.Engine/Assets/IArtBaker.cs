namespace Quelvaris.Engine.Assets;

/// <summary>Turns pictures into textures ahead of their first drawing. A world with no window has none.</summary>
public interface IArtBaker
{
    /// <summary>How many of the pictures asked for are not ready yet.</summary>
    int Pending { get; }

    /// <summary>Starts baking in the background, unless the picture is ready or under way.</summary>
    void Prepare(Picture picture);

    /// <summary>Frees every picture that was neither prepared nor drawn since the last call. It comes back when needed.</summary>
    void ReleaseUnused();

    /// <summary>
    /// Asks for every picture that is baked to be put on the graphics device with the next frame, even those not drawn yet,
    /// as far as there is room: a first showing then costs its frame nothing. The frame itself takes all the longer.
    /// </summary>
    void SendAhead();
}
