using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Hits;

namespace Quelvaris.Game.Modes.Tutorials;

/// <summary>The glowing circle on the floor into which the player has to walk.</summary>
internal sealed class CollisionRange : Zone
{
    /// <summary>The radius, in units, at which the ring is drawn in its picture.</summary>
    private const float DrawnRadius = 2;

    private readonly Picture ring = World.Current.Art.Get("match/range");

    public CollisionRange() => (IsShown, Order) = (false, -1);

    protected override void OnContact(Zone other)
    {
        if (other.Tag != ObjTag.Player)
            return;
        TutorialController.THIS.ConditionMove();
        Hide();
    }

    protected override void Draw(Canvas canvas)
    {
        Matrix3x2 onFloor = Viewpoint.ArtToArena * Matrix3x2.CreateScale(Radius / DrawnRadius);
        canvas.Push(onFloor with { Translation = new Vector2(0, Arena.FloorY - Position.Y) });
        canvas.Draw(ring, Rgba.White.Faded(0.85f + (0.15f * (float)Math.Sin(Clock.RealTime * 5))));
        canvas.Pop();
    }
}
