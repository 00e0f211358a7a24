namespace Quelvaris.Game.Meta.Spin;

/// <summary>The course of one spin, in segments: it gathers speed, runs, brakes, and ends fifteen full turns on.</summary>
internal static class WheelTurn
{
    public const float waitTimeSpin = 0.02f;
    public const float SettleSeconds = 0.3f;

    public const float RunUp = 40;

    private const float Length = 120;
    private const float Scatter = 0.4f;
    private const float BrakingDistance = 78;
    private const float Acceleration = 0.02f;
    private const float Braking = 0.01f;

    /// <summary>The distance covered after each step. The last is cut short, or it could cross into the next segment.</summary>
    public static IEnumerable<float> Steps(Random random)
    {
        float end = Length + float.Lerp(-Scatter, Scatter, random.NextSingle());
        float speed = Acceleration;
        for (float travel = 0; travel <= end;)
        {
            if (travel <= RunUp)
                speed += Acceleration;
            else if (travel >= end - BrakingDistance)
                speed = MathF.Max(speed - Braking, Acceleration);
            travel += speed;
            yield return MathF.Min(travel, end);
        }
    }
}
