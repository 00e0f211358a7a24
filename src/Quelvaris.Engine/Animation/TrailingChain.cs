namespace Quelvaris.Engine.Animation;

/// <summary>The bend of something soft that hangs from a bone: links that spring after each other, dragged by the air.</summary>
/// <param name="rest">The direction in which the piece is drawn, from where it is fixed.</param>
/// <param name="looseness">1 for cloth; less for hair, tails and wings.</param>
public sealed class TrailingChain(Vector2 rest, float looseness)
{
    private const int Links = 5;
    private const float LongestStep = 1 / 60f;
    private const float LongestCatchUp = 0.1f;
    private const float Stiffness = 420;
    private const float Damping = 21;
    private const float FullWindSpeed = 700;
    private const float RestPull = 0.55f;
    private const float WidestBend = 1.7f;
    private const float CalmFlutter = 0.11f;
    private const float WindFlutter = 0.24f;
    private const float CalmFlutterRate = 4.5f;
    private const float WindFlutterRate = 19;
    private const float LinkFreedom = 0.6f;
    private const float FlutterLag = 1.25f;

    private readonly float[] bends = new float[Links + 1];
    private readonly float[] speeds = new float[Links + 1];
    private float phase;

    /// <param name="seconds">The time since the last advance.</param>
    /// <param name="velocity">Of the fixed end, in pixels a second, in the frame in which the body is upright.</param>
    /// <param name="tilt">The rotation of the carrying bone in that frame, in radians.</param>
    public void Advance(float seconds, Vector2 velocity, float tilt)
    {
        float wind = Math.Min(velocity.Length() / FullWindSpeed, 1);
        var drawn = Vector2.Transform(rest, Matrix3x2.CreateRotation(tilt));
        Vector2 wanted = (rest + drawn) * RestPull - velocity / FullWindSpeed * 2;
        float bend = MathF.Atan2(drawn.X * wanted.Y - drawn.Y * wanted.X, Vector2.Dot(drawn, wanted));
        bend = Math.Clamp(bend, -WidestBend, WidestBend) * looseness;
        for (float left = Math.Min(seconds, LongestCatchUp); left > 0; left -= LongestStep)
            Step(Math.Min(left, LongestStep), bend, wind);
    }

    /// <summary>The rotation about the fixed end, in radians, at a share of the piece's length.</summary>
    public float BendAt(float share)
    {
        float place = Math.Clamp(share, 0, 1) * Links;
        int link = Math.Min((int)place, Links - 1);
        return float.Lerp(bends[link], bends[link + 1], place - link);
    }

    private void Step(float seconds, float bend, float wind)
    {
        phase = (phase + seconds * float.Lerp(CalmFlutterRate, WindFlutterRate, wind)) % MathF.Tau;
        float flutter = float.Lerp(CalmFlutter, WindFlutter, wind) * looseness;
        for (int link = 1; link <= Links; link++)
        {
            float target = float.Lerp(bends[link - 1], bend, LinkFreedom) + MathF.Sin(phase - link * FlutterLag) * flutter;
            speeds[link] += ((target - bends[link]) * Stiffness / MathF.Sqrt(link) - speeds[link] * Damping) * seconds;
            bends[link] += speeds[link] * seconds;
        }
    }
}
