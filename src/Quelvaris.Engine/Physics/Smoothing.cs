namespace Quelvaris.Engine.Physics;

/// <summary>Critically damped easing: the quickest approach to a target that never overshoots it.</summary>
public static class Smoothing
{
    private const float ShortestTime = 0.0001f;

    /// <summary>Moves a value towards its target, most of the way in <paramref name="smoothTime"/> seconds.</summary>
    /// <param name="rate">How fast the value is changing; the caller keeps it from one call to the next.</param>
    public static float Damp(float value, float target, ref float rate, float smoothTime, float seconds)
    {
        if (seconds <= 0)
            return value;

        float stiffness = 2 / MathF.Max(smoothTime, ShortestTime);
        float decay = MathF.Exp(-stiffness * seconds);
        float gap = value - target;
        float drift = (rate + (stiffness * gap)) * seconds;
        float newGap = (gap + drift) * decay;
        if (newGap * gap <= 0)
        {
            rate = 0;
            return target;
        }

        rate = (rate - (stiffness * drift)) * decay;
        return target + newGap;
    }
}
