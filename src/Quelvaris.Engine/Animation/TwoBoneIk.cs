namespace Quelvaris.Engine.Animation;

/// <summary>Finds the elbow or knee of a limb from where it starts and ends.</summary>
public static class TwoBoneIk
{
    private const float ShortestSpan = 0.001f;

    /// <summary>The middle joint. A limb that is too short for its end straightens and stretches.</summary>
    /// <param name="side">+1 or −1: to which side of the line from start to end the joint bends.</param>
    public static Vector2 Joint(Vector2 start, Vector2 end, float upper, float lower, int side)
    {
        Vector2 span = end - start;
        float length = span.Length();
        if (length >= upper + lower)
            return start + span * (upper / (upper + lower));

        Vector2 along = length < ShortestSpan ? Vector2.UnitX : span / length;
        float advance = (upper * upper - lower * lower + length * length) / (2 * Math.Max(length, ShortestSpan));
        advance = Math.Clamp(advance, -upper, upper);
        float offset = MathF.Sqrt(upper * upper - advance * advance);
        return start + along * advance + new Vector2(-along.Y, along.X) * offset * side;
    }
}
