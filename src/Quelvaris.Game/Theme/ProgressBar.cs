/*
 * Draws a level as a coloured plate over a dark one of the same size, cut off at the share that
 * Value sets.
 */
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Theme;

/// <summary>A slanted well that fills from the left.</summary>
internal sealed class ProgressBar : Node
{
    private readonly Plate filling;

    public ProgressBar(float width, float height, Tone tone)
    {
        Add(new Plate(width, height, Tone.Well, Cut.Slanted));
        filling = Add(new Plate(width, height, tone, Cut.Slanted));
        Value = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            float margin = PlateArt.Margin / filling.Size.X;
            // Empty and full stay exact; levels between are squeezed inside both margins, so with
            // a margin of 0.1, 0.01 becomes 0.108.
            filling.Fill = field is 0 or 1 ? field : float.Lerp(margin, 1 - margin, field);
        }
    }
}
