/*
 * Places zones in a bare world, runs frames and counts the contacts they report, and casts rays
 * against solid zones. Counter is the zone that keeps the count, and AfterAWhile runs the world
 * before reading it, so the numbers are running totals and not contacts per step.
 */
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Physics;

/// <summary>When zones hear of each other, and what rays find.</summary>
public sealed class ZoneTests : IDisposable
{
    private readonly World world = new(new Host(Repository.Content));

    public ZoneTests() => world.MakeCurrent();

    [Fact]
    public void AContactFiresOnEntryAndAgainOnlyAfterLeavingOrSwitchingOffAndOn()
    {
        Counter box = world.Root.Add(new Counter { Size = Vector2.One });
        // The box reaches 0.5 from its centre and the ball 1, together 1.5, so at a distance of
        // 1.4 they overlap.
        Counter ball = world.Root.Add(new Counter { Radius = 1 }.At(1.4f, 0));
        Assert.Equal(1, AfterAWhile(box));

        box.Hide();
        box.Show();
        Assert.Equal(2, AfterAWhile(box));

        // Off the corner now: from the ball's centre to the box's corner at (0.5, 0.5) is about
        // 1.27, more than the radius, though the bounding squares still overlap.
        ball.Position = new Vector2(1.4f, 1.4f);
        Assert.Equal(2, AfterAWhile(box));

        ball.Position = Vector2.Zero;
        // While the clock is held, the new overlap must go unreported; it is counted after the
        // release.
        world.Clock.Hold(this);
        Assert.Equal(2, AfterAWhile(box));

        world.Clock.Release(this);
        Assert.Equal((3, 3), (AfterAWhile(box), ball.Contacts));
    }

    [Fact]
    public void BothSidesHearOfAContactEvenIfTheFirstSwitchesItselfOff()
    {
        world.Root.Add(new Counter { Size = Vector2.One, HidesOnContact = true });

        Assert.Equal(1, AfterAWhile(world.Root.Add(new Counter { Size = Vector2.One })));
    }

    [Theory]
    [InlineData(10, "wall", 2.5f)]
    [InlineData(2, "wall", null)]
    [InlineData(10, "other", null)]
    public void ARayStopsAtTheNearestSolidOfItsLayer(float length, string layer, float? distance)
    {
        // The farther wall is added first, so taking the first hit would fail. The wall at 3 has
        // its near face at 2.5, and the one at -1 lies behind the ray.
        foreach (float x in new[] { 6, 3, -1 })
            world.Root.Add(new Zone { Size = Vector2.One, Layer = "wall", IsSolid = true }.At(x, 0));

        Assert.Equal(distance, ZoneSpace.Of(world).Cast(Vector2.Zero, Vector2.UnitX, length, layer));
    }

    public void Dispose() => world.Dispose();

    private int AfterAWhile(Counter counter)
    {
        // Five frames, so that a contact wrongly repeated each frame would raise the count.
        for (int frame = 0; frame < 5; frame++)
            world.RunFrame();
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
