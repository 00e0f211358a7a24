namespace Quelvaris.Engine.Tweening;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InCircular,
    InBack,
    OutBack,
    OutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps a progress from 0 to 1 onto the curve, which also starts at 0 and ends at 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InCircular => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (t + (Overshoot * (t - 1))),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic when t < 1 => 1 - (MathF.Pow(2, -10 * t) * float.CosPi(2 * t / ElasticPeriod)),
        _ => t,
    };
}
