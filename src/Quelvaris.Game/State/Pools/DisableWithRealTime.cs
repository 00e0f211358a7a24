namespace Quelvaris.Game.State.Pools;

/// <summary>Hides its parent after seconds of real time, which goes on during pauses and skill charges.</summary>
internal sealed class DisableWithRealTime : DisableWithTime
{
    protected override double Now => Clock.RealTime;
}
