/*
 * Follows effect pools from their building to their release. Building and growth are spread over
 * frames, so the tests run the bench between asking and checking. The constructor lists one effect
 * for two characters, beside a shared hit effect, and builds the first character's pools.
 * InstancesOf then collects a pool's members by asking for objects again and again, which works
 * while they are free.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Tests.Game.State;

/// <summary>How pools are built, used up, grown and released.</summary>
public sealed class EffectPoolTests : IDisposable
{
    /// <summary>
    /// Listed for both characters, so that building the second one meets a pool that already
    /// exists.
    /// </summary>
    private const EffectEnum Own = EffectEnum.RutoSkill1Effect;

    private readonly HubBench bench = new();

    public EffectPoolTests()
    {
        Hub.DataOf(CharacterID.Ruto).listEffect = [EffectEnum.HitAtkFx, Own];
        Hub.DataOf(CharacterID.Korn).listEffect = [Own];
        Build(CharacterID.Ruto);
    }

    private ObjectPooling Hub => bench.Hub;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void AnExhaustedPoolTakesOverItsOldestInstanceAndGrowsByAHiddenOne()
    {
        List<Node> instances = InstancesOf(Own);
        instances.ForEach(instance => instance.Show());

        // With all instances shown, the pool still answers, and with a hidden one. A null would
        // fail the check as well, since the assertion does not accept it as false.
        Node? taken = Hub.GetPooledObject(Own);
        Assert.False(taken?.IsShown);
        // Hides what is still shown so that InstancesOf can go round the whole pool; the frame
        // after it lets the extra instance join.
        Hub.DeactiveChild();
        bench.RunFrames(1);

        Assert.Equal(instances.Count + 1, InstancesOf(Own).Count);
        Assert.DoesNotContain(InstancesOf(Own), instance => instance.IsShown);
    }

    [Fact]
    public void AnEffectIsBuiltOnceForAMatchAndOnlySharedPoolsOutliveIt()
    {
        (List<Node> own, List<Node> shared) = (InstancesOf(Own), InstancesOf(EffectEnum.HitAtkFx));
        Build(CharacterID.Korn);
        Assert.Equal(own.Count, InstancesOf(Own).Count);

        Hub.ReleaseInstancePool();
        Assert.Null(Hub.GetPooledObject(Own));
        Assert.All(own, instance => Assert.True(instance.IsDestroyed));
        Assert.Equal(shared.ToHashSet(), InstancesOf(EffectEnum.HitAtkFx).ToHashSet());

        Build(CharacterID.Korn);
        // Leaves out the destroyed instances, so the full count shows that the rebuilt pool
        // consists of new ones.
        Assert.Equal(own.Count, InstancesOf(Own).Except(own).Count());
    }

    /// <summary>
    /// Growth is under way at the first release and a build at the second. The frames that follow
    /// would let either finish, and the pool must still be absent.
    /// </summary>
    [Fact]
    public void NeitherGrowthNorABuildInProgressBringsAReleasedPoolBack()
    {
        InstancesOf(Own).ForEach(instance => instance.Show());
        Hub.GetPooledObject(Own);
        Hub.ReleaseInstancePool();
        Hub.CreatePoolingWithId(CharacterID.Korn);
        Hub.ReleaseInstancePool();

        bench.RunFrames(5);

        Assert.Null(Hub.GetPooledObject(Own));
    }

    [Fact]
    public void TakingAFreeInstanceAllocatesNothing()
    {
        // A first call outside the measurement keeps one-time costs out of it. The counter covers
        // the current thread alone, so tests running beside this one do not disturb it.
        Hub.GetPooledObject(Own);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Hub.GetPooledObject(Own);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void OnlyTheRealTimeTimerRunsInAPauseAndEachShowingStartsAnew()
    {
        Node timed = bench.World.Root.Add(new Node().With(new DisableWithTime { time = 0.5f }));
        Node real = bench.World.Root.Add(new Node().With(new DisableWithRealTime { time = 0.5f }));
        bench.World.Clock.Hold(this);
        bench.RunFrames(30);
        // Half a second is 30 frames. In the held clock the real-time node has run out, while the
        // other has not begun to count.
        Assert.Equal((true, false), (timed.IsShown, real.IsShown));

        bench.World.Clock.Release(this);
        // Showing the node again starts its full time anew, so both nodes last 29 more frames and
        // vanish on the thirtieth.
        real.Show();
        bench.RunFrames(29);
        Assert.Equal((true, true), (timed.IsShown, real.IsShown));
        bench.RunFrames(1);
        Assert.Equal((false, false), (timed.IsShown, real.IsShown));
    }

    private void Build(CharacterID id)
    {
        // This call merely starts the build, and the pools are complete once the flag drops.
        Hub.CreatePoolingWithId(id);
        while (Hub.IsBuildingPools)
            bench.RunFrames(1);
    }

    /// <summary>Goes round a pool of free instances.</summary>
    private List<Node> InstancesOf(EffectEnum tag) =>
        [.. Enumerable.Range(0, 100).Select(_ => Hub.GetPooledObject(tag)).OfType<Node>().Distinct()];
}
