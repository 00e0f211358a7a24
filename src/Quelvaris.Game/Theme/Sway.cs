using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Theme;

/// <summary>Keeps its children bobbing, throbbing or rocking in real time. Only their drawing moves.</summary>
internal sealed class Sway(float period, float rise = 0, float growth = 0, float degrees = 0) : Node
{
    protected override void DrawChildren(Canvas canvas)
    {
        float wave = (float)Math.Sin(Clock.RealTime * Math.Tau / period);
        Matrix3x2 motion = Matrix3x2.CreateScale(1 + (growth * wave))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * wave));
        motion.Translation = new Vector2(0, -rise * wave);
        canvas.Push(motion);
        base.DrawChildren(canvas);
        canvas.Pop();
    }
}
