using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>
/// How a fighter stays a shape of its own where the two pass through each other: the one who acted last is drawn in front,
/// and the one behind it sinks into shade, so that the front one's outline stands out against it.
/// </summary>
internal abstract partial class BaseController
{
    /// <summary>What the fighter behind is multiplied by where the two stand in one place, cooler and darker.</summary>
    private static readonly Rgba Overshadowed = new(0.6f, 0.58f, 0.7f);

    /// <summary>Drawn bodies further apart than this, in units, do not touch; at half of it one covers the other.</summary>
    private const float TouchingDistance = 1.7f;

    /// <summary>How much of the shade comes or goes in a frame, so that it never blinks.</summary>
    private const float ShadingStep = 0.125f;

    private float overshadowing;

    /// <summary>Whether the arena draws this fighter before the other one.</summary>
    private bool IsDrawnBehind(BaseController other)
    {
        if (Parent is null || other.Parent != Parent)
            return false;
        // An index walks the list without the enumerator that a loop over the interface would allocate every frame.
        IReadOnlyList<Node> siblings = Parent.Children;
        for (int index = 0; index < siblings.Count; index++)
        {
            if (siblings[index] == this)
                return true;
            if (siblings[index] == other)
                return false;
        }

        return false;
    }

    private void ShadeWhenCovered()
    {
        float wanted = opponent is { } other && IsDrawnBehind(other) ? Covering(other) : 0;
        overshadowing = wanted > overshadowing
            ? Math.Min(overshadowing + ShadingStep, wanted)
            : Math.Max(overshadowing - ShadingStep, wanted);
        skeletonPlayer.Tint = overshadowing > 0 ? Rgba.Lerp(Rgba.White, Overshadowed, overshadowing) : Rgba.White;
    }

    /// <summary>From 0 where the drawn bodies are apart to 1 where they cover each other.</summary>
    private float Covering(BaseController other)
    {
        if (Math.Abs(other.Position.Y - Position.Y) > BodySize.Y)
            return 0;
        float apart = Math.Abs(other.Position.X + other.skeletonPlayer.Lunge - Position.X - skeletonPlayer.Lunge);
        return Math.Clamp(2 - (2 * apart / TouchingDistance), 0, 1);
    }
}
