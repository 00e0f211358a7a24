using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Engine.Particles;

/// <summary>Remembers where an effect has been in the last second, for the particles that it leaves behind.</summary>
internal sealed class Wake(Effect effect) : Node, ICameraStep
{
    /// <summary>Keeps a time of whole frames from falling into the frame before.</summary>
    private const float Rounding = 0.25f;

    private readonly Matrix3x2[] places = new Matrix3x2[Clock.FramesPerSecond];

    public void CameraStep()
    {
        if (effect.HasParticles)
            places[SlotOf(effect.Elapsed)] = GlobalTransform;
    }

    /// <summary>From the effect's space as it was at that time after its start to its space now.</summary>
    public Matrix3x2 Since(float time) =>
        Matrix3x2.Invert(GlobalTransform, out Matrix3x2 toLocal) ? places[SlotOf(time)] * toLocal : default;

    protected override void OnShow() => Array.Fill(places, GlobalTransform);

    private int SlotOf(float time) => (int)((time * Clock.FramesPerSecond) + Rounding) % places.Length;
}
