namespace Quelvaris.Engine.Timing;

/// <summary>Random draws that <see cref="Random"/> lacks.</summary>
public static class RandomDraws
{
    /// <summary>A real number between the two bounds, which may come in either order.</summary>
    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
