using System.Runtime.CompilerServices;

namespace Quelvaris.Engine.Audio.Synthesis;

/// <summary>A room: the sound is smeared, then circles four delay lines that feed one another.</summary>
internal sealed class Reverb
{
    private const int Size = 4096;
    private const int Mask = Size - 1;
    private const float Smearing = 0.65f;
    private const float Absorption = 0.55f;
    private const float RumbleCut = 0.04f;

    /// <summary>Keeps a dying tail away from the tiny numbers that processors are slow at.</summary>
    private const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes keep landing together.
    private static readonly int[] SmearDelays = [113, 277, 421];
    private static readonly int[] LineDelays = [1087, 1361, 1693, 2053];

    private readonly float[] smears = new float[Size * SmearDelays.Length];
    private readonly Vector4[] lines = new Vector4[Size];
    private readonly Vector4 feedback;
    private Vector4 dulled;
    private float rumble;
    private int now;

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    public Reverb(float seconds) =>
        feedback = new Vector4([.. LineDelays.Select(delay => MathF.Pow(0.001f, delay / (seconds * Waveform.SampleRate)))]);

    /// <summary>Adds the room's answer to <paramref name="input"/> to both sides.</summary>
    [MethodImpl(Signal.Hot)]
    public void Run(ReadOnlySpan<float> input, Span<float> left, Span<float> right)
    {
        int[] smearDelays = SmearDelays;
        int[] delays = LineDelays;
        for (int i = 0; i < input.Length; i++, now = (now + 1) & Mask)
        {
            rumble += (input[i] + Floor - rumble) * RumbleCut;
            float sample = input[i] - rumble + Floor;
            for (int stage = 0; stage < smearDelays.Length; stage++)
            {
                float delayed = smears[stage * Size + ((now - smearDelays[stage]) & Mask)];
                float fed = sample + delayed * Smearing;
                smears[stage * Size + now] = fed;
                sample = delayed - fed * Smearing;
            }

            var heard = new Vector4(
                lines[(now - delays[0]) & Mask].X,
                lines[(now - delays[1]) & Mask].Y,
                lines[(now - delays[2]) & Mask].Z,
                lines[(now - delays[3]) & Mask].W);
            dulled += (heard * feedback - dulled) * Absorption;
            lines[now] = dulled + new Vector4(sample - Vector4.Dot(dulled, Vector4.One) / 2);
            left[i] += (heard.X - heard.Z) / 2;
            right[i] += (heard.Y - heard.W) / 2;
        }
    }
}
