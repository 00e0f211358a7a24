using System.Runtime.CompilerServices;

namespace Quelvaris.Engine.Animation;

/// <summary>How a body stands at one instant: a value for every <see cref="Channel"/>.</summary>
public struct Pose
{
    private const int ChannelCount = (int)Channel.Vanish + 1;

    private static readonly Channel[] Directions =
        [Channel.HandAngle, Channel.Weapon, Channel.OffHandAngle, Channel.OffWeapon, Channel.Spin, Channel.Turn];

    private Values values;

    public float this[Channel channel]
    {
        readonly get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public static Pose Mix(in Pose from, in Pose to, float share)
    {
        Pose mixed = default;
        for (int i = 0; i < ChannelCount; i++)
            mixed.values[i] = float.Lerp(from.values[i], to.values[i], share);
        return mixed;
    }

    /// <summary>The same pose with whole turns added or removed, so that it takes the short way to the other.</summary>
    public readonly Pose UnwoundTowards(in Pose other)
    {
        Pose unwound = this;
        foreach (Channel channel in Directions)
            unwound[channel] = other[channel] + MathF.IEEERemainder(this[channel] - other[channel], 360);
        return unwound;
    }

    /// <summary>The channels' storage, inline so that a pose is copied without allocating.</summary>
    [InlineArray(ChannelCount)]
    private struct Values
    {
        private float first;
    }
}
