using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures.Art;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>Square pictures of a fighter's head and shoulders, cut from the art that fights.</summary>
internal static class Portraits
{
    private const float Side = 128;

    private static readonly Rect Frame = Rect.Centred(new Vector2(Side));

    /// <param name="look">An address such as "fighters/ruto" or "foes/100".</param>
    /// <param name="detail">The largest size at which it is shown, over 128 pixels.</param>
    public static Picture Of(string look, float detail = 1.25f)
    {
        // The look is read by whoever bakes it, since a map or a roster asks for dozens in one frame.
        ContentFolder content = World.Current.Content;
        return World.Current.Art.FromMarkup("portrait of " + look, Frame, () => Paint(Look.Load(content, look)), detail);
    }

    private static bool IsShown(Layer layer) => layer.When is Showing.Always or Showing.ArmLowered;

    private static string Paint(Look look)
    {
        var skeleton = new Skeleton(look.Build, size: 1);
        skeleton.Solve(new Pose
        {
            [Channel.Lean] = 5,
            [Channel.HandAngle] = -100,
            [Channel.HandReach] = 1,
            [Channel.OffHandAngle] = -70,
            [Channel.OffHandReach] = 1,
        });
        Matrix3x2.Invert(skeleton[Bone.Head], out Matrix3x2 toHead);
        Matrix3x2 toFrame = toHead * Matrix3x2.CreateTranslation(-look.Face) * Matrix3x2.CreateScale(Side / look.FaceSize);

        var painter = new CelPainter(look.Dye);
        foreach ((Layer layer, Part part) in look.Layers.Where(worn => IsShown(worn.Layer)))
            painter.Paint(part.Shapes(hurt: false), skeleton[layer.Bone] * toFrame);
        return painter.ToSvg(Frame);
    }
}
