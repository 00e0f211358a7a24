/*
 * Keeps three past poses in a ring: Advance ages them, Record overwrites the oldest, and Draw
 * fades each out over 0.15 seconds.
 */
using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>The fading silhouettes that a fast body leaves behind.</summary>
internal sealed class Afterimages
{
    private const int Count = 3;
    private const float Interval = 0.045f;
    private const float Life = Count * 0.05f;
    private const float FirstOpacity = 0.34f;

    private readonly Image[] images = [.. Enumerable.Range(0, Count).Select(_ => new Image())];
    private int newest;

    public void Advance(float seconds)
    {
        foreach (Image image in images)
            image.Age += seconds;
    }

    /// <summary>Keeps the puppet's present pose, unless the last one was kept only just now.</summary>
    public void Record(Puppet puppet, Matrix3x2 artToRoot, Vector2 rootPlace)
    {
        // Spacing records by 0.045 seconds means that a reused slot is at least 0.135 seconds old,
        // with an opacity of 0.034 or less.
        if (images[newest].Age < Interval)
            return;
        newest = (newest + 1) % Count;
        Image image = images[newest];
        puppet.Bones.CopyTo(image.Bones);
        image.ArtToArena = artToRoot * Matrix3x2.CreateTranslation(rootPlace);
        image.Age = 0;
    }

    public void Draw(Canvas canvas, Puppet puppet, Vector2 rootPlace)
    {
        foreach (Image image in images)
        {
            // Age 0 is a pose kept since the last Advance, which would lie under the body itself.
            if (image.Age is 0 or >= Life)
                continue;
            // Taking off the present root place leaves the image where it was recorded while the
            // body moves on.
            canvas.Push(image.ArtToArena * Matrix3x2.CreateTranslation(-rootPlace), FirstOpacity * (1 - image.Age / Life));
            puppet.DrawSilhouette(canvas, image.Bones);
            canvas.Pop();
        }
    }

    private sealed class Image
    {
        public Matrix3x2[] Bones { get; } = new Matrix3x2[Skeleton.BoneCount];

        public Matrix3x2 ArtToArena { get; set; }

        /// <summary>
        /// Starting at Life keeps unused slots undrawn and lets the first Record through.
        /// </summary>
        public float Age { get; set; } = Life;
    }
}
