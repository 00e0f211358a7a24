using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Art;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>A look's pictures hung on a skeleton. It is drawn in art pixels, from the floor under it.</summary>
internal sealed class Puppet
{
    /// <summary>Within these degrees of straight up, the near arm passes behind the head.</summary>
    private const float FaceSector = 48;

    private static readonly Rgba FarShade = new(0.72f, 0.68f, 0.82f);

    private readonly Look look;
    private readonly Skeleton skeleton;
    private readonly Piece[] pieces;
    private readonly Vector2[] carried;
    private readonly Vector2[] weaponCorners;
    private bool winces;
    private bool gripsWithBothHands;
    private bool armWouldHideFace;

    public Puppet(Look look, ArtLibrary art, float detail)
    {
        this.look = look;
        skeleton = new Skeleton(look.Build, look.Size);
        pieces = [.. look.Layers.Select(worn => new Piece(
            worn.Layer,
            worn.Part.Bake(art, detail * look.Size, hurt: false),
            worn.Part.Bake(art, detail * look.Size, hurt: true),
            worn.Layer.Trails ? new Streamer(worn.Part) : null))];
        carried = [.. look.Layers.Where(worn => worn.Layer is { Slot: "back", Bone: Bone.Torso }).SelectMany(worn => worn.Part.Corners)];
        weaponCorners = look.Layers.FirstOrDefault(worn => worn.Layer.Bone == Bone.Weapon).Part?.Corners ?? [];
    }

    public ReadOnlySpan<Matrix3x2> Bones => skeleton.Bones;

    /// <param name="rootStep">How far the whole puppet has moved meanwhile, which trailing pieces feel as wind.</param>
    /// <param name="floor">How far below its feet the floor is, which weapon and trailing pieces stay above.</param>
    public void Move(in Pose pose, float seconds, Vector2 rootStep, float floor)
    {
        skeleton.Solve(pose);
        Pose raised = pose;
        FloorGuard.RaiseOnBack(skeleton, ref raised, carried, floor, look.Build.Legs * look.Size);
        FloorGuard.SlidePole(skeleton, ref raised, look.WeaponArea, floor);
        FloorGuard.TiltWeapon(skeleton, raised, look.WeaponArea, weaponCorners, floor);
        winces = pose[Channel.Wince] > 0.5f;
        gripsWithBothHands = pose[Channel.Grip] > 0.5f;
        float fromUpright = MathF.IEEERemainder(pose[Channel.HandAngle] - 90, 360);
        armWouldHideFace = Math.Abs(fromUpright) < FaceSector && pose[Channel.Flatten] < 0.5f;
        foreach (Piece piece in pieces)
            piece.Streamer?.Advance(seconds, skeleton[piece.Layer.Bone], rootStep, floor);
    }

    /// <summary>The area that the puppet would cover in any of these poses, with its trailing pieces at rest.</summary>
    public Rect ExtentOf(IEnumerable<Pose> poses)
    {
        var model = new Skeleton(look.Build, look.Size);
        List<Vector2> points = [];
        foreach (Pose pose in poses)
        {
            model.Solve(pose);
            foreach ((Layer layer, Part part) in look.Layers)
                points.AddRange(part.Corners.Select(corner => Vector2.Transform(corner, model[layer.Bone])));
        }

        return SvgGeometry.Around(points);
    }

    /// <param name="flash">From 0 to 1: how white the body is.</param>
    public void Draw(Canvas canvas, Rgba tint, float flash)
    {
        foreach (Piece piece in pieces)
        {
            if (!Applies(piece.Layer.When))
                continue;
            Draw(canvas, piece, piece.Layer.IsFar ? tint * FarShade : tint, Blend.Normal);
            if (flash > 0)
                Draw(canvas, piece, Rgba.White.Faded(flash), Blend.Silhouette);
        }
    }

    /// <summary>Draws the solid parts in the look's own colour, on bones that were kept from an earlier pose.</summary>
    public void DrawSilhouette(Canvas canvas, ReadOnlySpan<Matrix3x2> bones)
    {
        foreach (Piece piece in pieces)
        {
            if (piece.Streamer is null && Applies(piece.Layer.When))
                DrawRigid(canvas, piece.Calm, bones[(int)piece.Layer.Bone], look.Arc, Blend.Silhouette);
        }
    }

    private static void DrawRigid(Canvas canvas, Picture picture, Matrix3x2 bone, Rgba tint, Blend blend)
    {
        canvas.Push(bone);
        canvas.Draw(picture, tint, blend);
        canvas.Pop();
    }

    private bool Applies(Showing when) => when switch
    {
        Showing.WeaponBack => skeleton[Bone.Weapon].M11 < 0,
        Showing.WeaponForward => skeleton[Bone.Weapon].M11 >= 0,
        Showing.OneHanded => !gripsWithBothHands,
        Showing.TwoHanded => gripsWithBothHands,
        Showing.ArmLowered => !armWouldHideFace,
        Showing.ArmRaised => armWouldHideFace,
        _ => true,
    };

    private void Draw(Canvas canvas, Piece piece, Rgba tint, Blend blend)
    {
        Picture picture = winces ? piece.Hurt : piece.Calm;
        if (piece.Streamer is { } streamer)
            streamer.Draw(canvas, picture, tint, blend);
        else
            DrawRigid(canvas, picture, skeleton[piece.Layer.Bone], tint, blend);
    }

    private sealed record Piece(Layer Layer, Picture Calm, Picture Hurt, Streamer? Streamer);
}
