using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Story.Map;

/// <summary>The player's face on a pin that points at the next level, from a side where it hides no other.</summary>
internal sealed class TravellerPin : Node
{
    private const float PointerLength = 40;

    /// <summary>With this much room between its face and the nearest level, the pin leans no further.</summary>
    private const float EnoughRoom = 78;

    private static readonly float[] Leans = [0, -35, 35, -70, 70, -100, 100];

    private readonly HexPortrait face = new(52, Tone.Green with { Trim = Rgba.White });
    private readonly float reach;

    /// <param name="radius">How far from the pin's origin its point stays.</param>
    public TravellerPin(float radius)
    {
        reach = radius + PointerLength;
        Add(new Sway(1.1f, rise: 4).With(Art("ui/map-pointer").At(0, -radius - 12), face.At(0, -reach)));
    }

    /// <param name="levels">Where the map's levels lie, seen from the one that is pointed at.</param>
    public void Present(Picture portrait, IEnumerable<Vector2> levels)
    {
        Vector2[] others = [.. levels.Where(level => level != Vector2.Zero)];
        face.Picture = portrait;
        Rotation = Leans.MaxBy(lean => MathF.Min(EnoughRoom, others.Min(level => Vector2.Distance(level, FaceAt(lean)))));
        face.Rotation = -Rotation;
    }

    private Vector2 FaceAt(float lean) =>
        Position + Vector2.Transform(new Vector2(0, -reach), Matrix3x2.CreateRotation(float.DegreesToRadians(lean)));
}
