namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// Spreads the work of showing a screen for the first time over the frames in which it fades in: what is still translucent
/// and not yet on the graphics device waits a frame once this one has done its share. Work is counted in texels uploaded.
/// </summary>
internal sealed class Allowance
{
    /// <summary>What painting a letter or making a texture costs, however small it is.</summary>
    public const int Overhead = 16_000;

    /// <summary>
    /// The work that one frame does for what may wait. With the frame filled whole, the first showings are most of a
    /// tour's slowest frames, so they are spread thinner than a whole screen's backdrop in three frames.
    /// </summary>
    public const int PerFrame = 250_000;

    private int spent;

    /// <summary>Whether anything may wait at all. A single picture, with no frame after it, must be complete.</summary>
    public bool SpreadsWork { get; set; }

    public void BeginFrame() => spent = 0;

    public bool MayWait(float opacity) => SpreadsWork && opacity < 1;

    /// <summary>How much work for something of this opacity may still be done in this frame.</summary>
    public int Left(float opacity) => MayWait(opacity) ? Math.Max(0, PerFrame - spent) : int.MaxValue;

    /// <summary>Counts work that was done.</summary>
    public void Spend(int work) => spent += work;

    /// <summary>Tells whether the work for something of this opacity is to be done in this frame, and if so counts it.</summary>
    public bool TrySpend(int work, float opacity)
    {
        if (MayWait(opacity) && spent > 0 && spent + work > PerFrame)
            return false;
        spent += work;
        return true;
    }
}
