/*
 * Derives the shadow's place, size and opacity from the fighter's height in each CameraStep, for
 * Draw to paint the picture with.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Fighters;

namespace Quelvaris.Game.Combat.Arenas;

/// <summary>A fighter's shadow, which stays on the floor and shrinks and fades as the fighter rises.</summary>
internal sealed class ShadowControl : Node, ICameraStep
{
    private const float VanishingHeight = 2.62f;

    /// <summary>
    /// The fighter that casts the shadow, not the shadow itself.
    /// </summary>
    private readonly BaseController trnShadow;
    private readonly Picture sprShadow;

    public ShadowControl(BaseController fighter)
    {
        Name = "ObjShadow";
        trnShadow = fighter;
        sprShadow = World.Art.Get("fighters/shadow");
    }

    public void CameraStep()
    {
        // 1 on the floor, 0.5 at 1.31 above StandingY, 0 from 2.62 up.
        float share = Math.Clamp(1 - ((trnShadow.Position.Y - Arena.StandingY) / VanishingHeight), 0, 1);
        // Subtracting the fighter's Y undoes its rise, which keeps the shadow at FloorY.
        Position = new Vector2(trnShadow.skeletonPlayer.Lunge, Arena.FloorY - trnShadow.Position.Y);
        Scale = new Vector2(share);
        Opacity = share;
    }

    protected override void Draw(Canvas canvas)
    {
        canvas.Push(Viewpoint.ArtToArena);
        canvas.Draw(sprShadow, Rgba.White);
        canvas.Pop();
    }
}
