using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Physics;

/// <summary>All active zones of a world: it reports their contacts at each physics step, and answers rays and searches.</summary>
public sealed class ZoneSpace : Node, IPhysicsStep
{
    private readonly List<Zone> zones = [];
    private readonly List<Zone> solids = [];

    /// <summary>The zones of the step under way, which the contacts' handlers cannot disturb.</summary>
    private readonly List<Zone> stepping = [];

    private ZoneSpace()
    {
    }

    public static ZoneSpace Of(World world) => world.Find<ZoneSpace>() ?? world.Root.Add(new ZoneSpace());

    public void PhysicsStep()
    {
        stepping.Clear();
        stepping.AddRange(zones);
        foreach (Zone zone in stepping)
        {
            if (!zone.IsSolid)
                zone.Measured = zone.Bounds;
        }

        for (int i = 0; i < stepping.Count; i++)
        {
            for (int j = i + 1; j < stepping.Count; j++)
                Compare(stepping[i], stepping[j]);
        }
    }

    /// <summary>How far a ray along one axis gets before it meets a solid of the layer; null when it meets none.</summary>
    public float? Cast(Vector2 origin, Vector2 direction, float length, string layer)
    {
        var ray = Rect.Spanning(origin, origin + (direction * length));
        float? nearest = null;
        foreach (Zone solid in solids)
        {
            if (solid.Layer == layer && Gap(ray, solid.Measured) == 0)
                nearest = MathF.Min(nearest ?? length, Gap(Rect.Centred(Vector2.Zero, origin), solid.Measured));
        }

        return nearest;
    }

    /// <summary>Whether a zone of the layer reaches into the circle.</summary>
    public bool AnyWithin(Vector2 centre, float radius, string layer)
    {
        foreach (Zone zone in zones)
        {
            if (zone.Layer == layer && Gap(Rect.Centred(Vector2.Zero, centre), zone.Bounds) <= radius + zone.Radius)
                return true;
        }

        return false;
    }

    internal void Enter(Zone zone)
    {
        zone.Measured = zone.Bounds;
        zones.Add(zone);
        if (zone.IsSolid)
            solids.Add(zone);
    }

    internal void Leave(Zone zone)
    {
        zones.Remove(zone);
        solids.Remove(zone);
        foreach (Zone other in zone.Touching)
            other.Touching.Remove(zone);
        zone.Touching.Clear();
    }

    protected override void OnCreate() => World.Publish(this);

    private static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();

    private static void Compare(Zone a, Zone b)
    {
        if ((a.IsSolid && b.IsSolid) || !a.IsActive || !b.IsActive)
            return;

        if (Gap(a.Measured, b.Measured) > a.Radius + b.Radius)
        {
            if (a.Touching.Remove(b))
                b.Touching.Remove(a);
        }
        else if (!a.Touching.Contains(b))
        {
            a.Touching.Add(b);
            b.Touching.Add(a);
            a.OnContact(b);
            b.OnContact(a);
        }
    }
}
