using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Composition;

namespace Quelvaris.Game.Combat.Arenas;

/// <summary>The floor, the two walls and the camera of a match; the fighters are its children.</summary>
internal sealed class Arena : ArenaView
{
    public const float FloorY = -2.54f;

    /// <summary>The height of the root of a fighter who stands on the floor.</summary>
    public const float StandingY = -1.62f;

    public const float WallX = 11;

    /// <summary>The layer of the floor and the walls.</summary>
    public const string SolidLayer = "Obstacle";

    private const float Thickness = 4;
    private const float Height = 200;

    /// <summary>Projectiles fly this far past a wall, out of sight, and sink this far into the floor.</summary>
    private static readonly Vector2 AbsorberGap = new(4, 0.6f);

    public Arena()
    {
        Order = Layers.Fighters;
        Camera = Add(new FollowCamera(World.Content.Shared("data/camera.json", GameContent.Kinds.CameraSettings), FloorY));
        Enclose(Vector2.Zero, ObjTag.Ground, SolidLayer);
        Enclose(AbsorberGap, ObjTag.DestroySkill, layer: "");
    }

    public static Arena THIS => World.Current.Get<Arena>();

    public FollowCamera Camera { get; }

    /// <summary>The nearest place at which a fighter's root is inside the walls and not below the floor.</summary>
    public static Vector2 Confine(Vector2 root)
    {
        float limit = WallX - (BaseController.BodySize.X / 2);
        return new Vector2(Math.Clamp(root.X, -limit, limit), MathF.Max(root.Y, StandingY));
    }

    /// <summary>Puts a fighter into the arena, turned towards its middle, and has the camera follow it.</summary>
    public void Admit(BaseController fighter, float x, float cameraWeight)
    {
        fighter.PlaceAt(new Vector2(x, StandingY));
        fighter.Facing = x <= 0 ? 1 : -1;
        Camera.AddTarget(Add(fighter), cameraWeight);
    }

    protected override void OnCreate() => World.Publish(this);

    private void Enclose(Vector2 gap, string tag, string layer)
    {
        float wall = WallX + gap.X + (Thickness / 2);
        Add(Slab(2 * wall, Thickness).At(0, FloorY - gap.Y - (Thickness / 2)));
        Add(Slab(Thickness, Height).At(-wall, 0));
        Add(Slab(Thickness, Height).At(wall, 0));

        Zone Slab(float width, float height) => new() { Size = new(width, height), Tag = tag, Layer = layer, IsSolid = true };
    }
}
