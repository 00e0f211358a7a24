using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Physics;

/// <summary>A box or circle that hears of every other zone that it begins to touch, for as long as it is active.</summary>
public class Zone : Node
{
    private ZoneSpace? space;

    /// <summary>What the zone is to those who touch it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The group by which rays and searches pick the zone out.</summary>
    public string Layer { get; set; } = "";

    /// <summary>The box around the node's origin. Turned, it counts as the upright box that encloses it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How far the zone reaches beyond its box; with no box it is a circle.</summary>
    public float Radius { get; set; }

    /// <summary>Whether the zone is a part of the scenery: it never moves, and it stops rays.</summary>
    public bool IsSolid { get; init; }

    /// <summary>Where the box lies in the arena now.</summary>
    public Rect Bounds
    {
        get
        {
            Matrix3x2 transform = GlobalTransform;
            Vector2 across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Size.X;
            Vector2 up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Size.Y;
            return Rect.Centred(across + up, transform.Translation);
        }
    }

    /// <summary>The bounds as the space last measured them.</summary>
    internal Rect Measured { get; set; }

    internal List<Zone> Touching { get; } = [];

    /// <summary>Runs when the two zones begin to overlap, also when one is shown on top of the other.</summary>
    protected internal virtual void OnContact(Zone other)
    {
    }

    protected override void OnShow() => (space = ZoneSpace.Of(World)).Enter(this);

    protected override void OnHide() => space?.Leave(this);

    protected override void OnDestroy() => space?.Leave(this);
}
