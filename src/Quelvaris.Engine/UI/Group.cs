using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.UI;

/// <summary>A part of the screen that comes and goes as one, and keeps running while it is out of sight.</summary>
public class Group : Node
{
    /// <summary>Opacity 1 and open to input, or opacity 0 and closed to it.</summary>
    public bool IsVisible
    {
        get => TakesInput;
        set
        {
            bool appears = value && !TakesInput;
            Opacity = value ? 1 : 0;
            TakesInput = value;
            if (appears)
                AppearedAt = Clock.RealTime;
        }
    }

    /// <summary>The real time at which the group last became visible, from which entrances are timed.</summary>
    public double AppearedAt { get; private set; } = double.NegativeInfinity;
}
