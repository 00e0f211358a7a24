namespace Quelvaris.Engine.Animation;

/// <summary>How the way from one key to the next is spread over its time.</summary>
public enum Pacing
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Even,

    /// <summary>Starts fast and settles.</summary>
    Burst,

    /// <summary>Starts slowly and arrives at full speed.</summary>
    Gather,

    /// <summary>Starts fast, swings a little past the pose and settles back onto it, as a weight does.</summary>
    Overshoot,
}
