using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.Tweening;

/// <summary>Tweens of a node's own properties. Each starts from the value that it finds when its delay is over.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 target, float seconds) =>
        node.Change(() => node.Position, (from, t) => node.Position = Vector2.Lerp(from, target, t), seconds);

    public static Tween ScaleTo(this Node node, float target, float seconds) =>
        node.Change(() => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, new Vector2(target), t), seconds);

    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        node.Change(() => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t), seconds);

    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        node.Change(() => node.Opacity, (from, t) => node.Opacity = float.Lerp(from, opacity, t), seconds);

    /// <summary>A tween that reads its starting value once and hands it to each of its steps.</summary>
    public static Tween Change<T>(this Node node, Func<T> read, Action<T, float> write, float seconds)
        where T : struct
    {
        T? from = null;
        return node.Animate(seconds, t => write(from ??= read(), t));
    }
}
