using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Game.State;

/// <summary>The effect pools. An instance is free while hidden; a queue holds them in the order of their last use.</summary>
internal sealed partial class ObjectPooling
{
    private readonly PoolTable poolTable = PoolTable.Of(World.Current.Content);
    private readonly Dictionary<EffectEnum, Queue<Node>> objPools = [];
    private readonly List<EffectEnum> listEffectCache = [];
    private readonly List<(EffectType Type, Routine Routine)> builds = [];

    /// <summary>The parents of the instances, by <see cref="EffectType"/>.</summary>
    private readonly Node[] parrentPooling =
        [new ArenaView { Order = Layers.Effects }, new ArenaView { Order = Layers.SkillEffects }];

    public bool IsBuildingPools => builds.Exists(build => build.Routine.IsRunning);

    /// <summary>A hidden instance for the caller to place and show, or null when the effect has no pool.</summary>
    public Node? GetPooledObject(EffectEnum tag)
    {
        if (!objPools.TryGetValue(tag, out Queue<Node>? pool) || !pool.TryDequeue(out Node? instance))
            return null;

        pool.Enqueue(instance);
        if (instance.IsShown)
        {
            // The oldest instance is still in use, so it is taken over, and the pool grows for the next time.
            if (poolTable.RowOf(tag).shouldExpand)
                Run(CreateObjectByTag(tag, pool));
            instance.Hide();
        }

        return instance;
    }

    /// <summary>Starts building the effects that a character needs and that nobody has claimed yet.</summary>
    public void CreatePoolingWithId(CharacterID idCharacter)
    {
        List<EffectEnum> claimed = [.. DataOf(idCharacter).listEffect.Except(listEffectCache).Except(poolTable.listEffectForAll)];
        listEffectCache.AddRange(claimed);
        StartBuild(claimed, EffectType.ForCharacter);
    }

    /// <summary>Destroys the characters' pools, built or still being built; the shared ones stay.</summary>
    public void ReleaseInstancePool()
    {
        foreach ((_, Routine routine) in builds.Where(build => build.Type == EffectType.ForCharacter))
            routine.Stop();
        foreach (EffectEnum tag in listEffectCache)
        {
            if (objPools.Remove(tag, out Queue<Node>? pool))
                DestroyTogether([.. pool]);
        }

        listEffectCache.Clear();
        World.Art.ReleaseUnused();
    }

    /// <summary>Hides every instance, so that no effect or projectile outlives its match.</summary>
    public void DeactiveChild()
    {
        foreach (Node instance in objPools.Values.SelectMany(pool => pool).ToList())
            instance.Hide();
    }

    private void CreateEffectForAll()
    {
        World.Root.With(parrentPooling);
        StartBuild(poolTable.listEffectForAll, EffectType.ForAll);
    }

    private void StartBuild(List<EffectEnum> tags, EffectType effectType)
    {
        builds.RemoveAll(build => !build.Routine.IsRunning);
        builds.Add((effectType, Run(BuildOneEachFrame(tags, effectType))));
    }

    private IEnumerator<Wait> BuildOneEachFrame(List<EffectEnum> tags, EffectType effectType)
    {
        foreach (EffectEnum tag in tags)
        {
            yield return Wait.Frame;
            AddMoreObjectPooling(tag, effectType, poolTable.RowOf(tag).amountToPool);
        }
    }

    private IEnumerator<Wait> CreateObjectByTag(EffectEnum tag, Queue<Node> pool)
    {
        yield return Wait.Frame;
        if (objPools.GetValueOrDefault(tag) == pool)
            AddMoreObjectPooling(tag, EffectType.ForAll, 1);
    }

    private void AddMoreObjectPooling(EffectEnum tag, EffectType effectType, int number)
    {
        if (!objPools.TryGetValue(tag, out Queue<Node>? pool))
            objPools[tag] = pool = [];
        for (int i = 0; i < number; i++)
            pool.Enqueue(parrentPooling[(int)effectType].Add(createEffect(tag).Hidden()));
    }
}
