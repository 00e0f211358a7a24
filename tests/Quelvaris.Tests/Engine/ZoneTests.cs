/*
 * Moves zones about in an empty world and counts the contacts they report, then casts rays at
 * solid ones. Counter records each OnContact call, and AfterAWhile runs a few frames before
 * reading the count, since contacts are found as frames run.
 */
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Tests.Engine;

/// <summary>When zones hear of each other, and what rays find.</summary>
public sealed class ZoneTests : EmptyWorld
{
    /// <summary>
    /// The box reaches 0.5 and the ball 1, so at 1.4 they touch (1.4 &lt; 1.5). At (1.4, 1.4) the
    /// box's corner is about 1.27 from the ball's centre, so they are apart although their bounding
    /// squares overlap. Overlap that begins while the clock is held counts only after the release.
    /// </summary>
    [Fact]
    public void AContactFiresOnEntryAndAgainOnlyAfterLeavingOrSwitchingOffAndOn()
    {
        Counter box = World.Root.Add(new Counter { Size = Vector2.One });
        Counter ball = World.Root.Add(new Counter { Radius = 1 }.At(1.4f, 0));
        Assert.Equal(1, AfterAWhile(box));

        box.Hide();
        box.Show();
        Assert.Equal(2, AfterAWhile(box));

        ball.Position = new Vector2(1.4f, 1.4f);
        Assert.Equal(2, AfterAWhile(box));

        ball.Position = Vector2.Zero;
        World.Clock.Hold(this);
        Assert.Equal(2, AfterAWhile(box));

        World.Clock.Release(this);
        Assert.Equal((3, 3), (AfterAWhile(box), ball.Contacts));
    }

    [Fact]
    public void BothSidesHearOfAContactEvenIfTheFirstSwitchesItselfOff()
    {
        World.Root.Add(new Counter { Size = Vector2.One, HidesOnContact = true });

        Assert.Equal(1, AfterAWhile(World.Root.Add(new Counter { Size = Vector2.One })));
    }

    /// <summary>
    /// The near face of the wall at 3 is at 2.5. The one at 6 is farther and the one at -1 lies
    /// behind the ray; a length of 2 falls short.
    /// </summary>
    [Theory]
    [InlineData(10, "wall", 2.5f)]
    [InlineData(2, "wall", null)]
    [InlineData(10, "other", null)]
    public void ARayStopsAtTheNearestSolidOfItsLayer(float length, string layer, float? distance)
    {
        foreach (float x in new[] { 6, 3, -1 })
            World.Root.Add(new Zone { Size = Vector2.One, Layer = "wall", IsSolid = true }.At(x, 0));

        Assert.Equal(distance, ZoneSpace.Of(World).Cast(Vector2.Zero, Vector2.UnitX, length, layer));
    }

    private int AfterAWhile(Counter counter)
    {
        RunFrames(5);
        return counter.Contacts;
    }

    private sealed class Counter : Zone
    {
        public int Contacts { get; private set; }
        public bool HidesOnContact { get; init; }

        protected override void OnContact(Zone other)
        {
            Contacts++;
            IsShown = !HidesOnContact;
        }
    }
}
