using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Particles;

/// <summary>How an effect works out and draws the particles that are alive.</summary>
public partial class Effect
{
    private const float HeldFadeSeconds = 0.08f;
    private const float DetailStep = 0.5f;
    private const float MostDetail = 2;

    /// <summary>Keeps the chances of one layer apart from those of the next.</summary>
    private const uint SeedsPerLayer = 7919;

    private static readonly Matrix3x2 UnitsToScreen =
        Matrix3x2.CreateScale(Viewpoint.ArtPixelsPerUnit, -Viewpoint.ArtPixelsPerUnit);

    /// <summary>For each layer, its sprite in each of its palettes.</summary>
    private readonly Picture[][] sprites;

    /// <summary>Draws the effect as it looks that many seconds after its start.</summary>
    public void DrawMoment(Canvas canvas, float time)
    {
        for (int i = 0; i < sprites.Length; i++)
            DrawLayer(canvas, recipe.Layers[i], sprites[i], seed + ((uint)i * SeedsPerLayer), time);
    }

    protected override void Draw(Canvas canvas)
    {
        if (HasParticles)
            DrawMoment(canvas, Elapsed);
    }

    private void DrawLayer(Canvas canvas, PlacedLayer placed, Picture[] pictures, uint layerSeed, float time)
    {
        Layer layer = placed.Layer;
        Matrix3x2 toNode = recipe.IsOnScreen ? placed.Placement * UnitsToScreen : placed.Placement;
        float fade = layer.Held ? Math.Clamp(1 - ((time - stoppedAfter) / HeldFadeSeconds), 0, 1) : 1;
        (int first, int end) = layer.Rate > 0
            ? (Math.Max(0, (int)((time - layer.Delay - layer.Life) * layer.Rate)), (int)((time - layer.Delay) * layer.Rate) + 1)
            : (0, layer.Count);
        for (int number = first; number < end && fade > 0; number++)
        {
            var particle = new Particle(layer, number, layerSeed);
            float birth = particle.Birth;
            float age = time - birth;
            if (age < 0 || birth >= stoppedAfter || (age >= particle.Life && !layer.Held))
                continue;
            Picture picture = pictures[number % pictures.Length];
            Matrix3x2 pose = particle.PoseAt(age, Length, picture.Bounds) * toNode;
            canvas.Push(layer.LeftBehind && wake is not null ? pose * wake.Since(birth) : pose, fade);
            canvas.Draw(picture, particle.TintAt(age), layer.Blend);
            canvas.Pop();
        }
    }

    private Picture[] SpritesOf(PlacedLayer placed, Palette own)
    {
        Layer layer = placed.Layer;
        string address = $"effects/{layer.Sprite}";
        float largest = layer.Size * MathF.Max(1, layer.Swell) * MathF.Sqrt(MathF.Abs(placed.Placement.GetDeterminant()));
        float detail = MathF.Min(MathF.Ceiling(largest / DetailStep) * DetailStep, MostDetail);

        // The library keeps the markup's closure for good, and through this node it would keep the node's whole scene.
        (ContentFolder content, ArtLibrary art) = (World.Content, World.Art);
        return [.. (placed.Palettes is [] ? [own] : placed.Palettes).Select(palette => art.FromMarkup(
            address + palette.Key,
            art.BoundsOf(address),
            () => palette.Recolour(content.ReadText($"art/{address}.svg")),
            detail)).Select(art.Keep)];
    }
}
