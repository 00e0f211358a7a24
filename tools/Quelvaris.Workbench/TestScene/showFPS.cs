using System.Diagnostics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Shows the frames per second, smoothed, as the machine's own clock measures them.</summary>
internal sealed class showFPS(Label fpsText) : Node, IFrameStep
{
    private const float Smoothing = 0.1f;

    private readonly Stopwatch frameTime = Stopwatch.StartNew();
    private float deltaTime;

    public void Step()
    {
        deltaTime += ((float)frameTime.Elapsed.TotalSeconds - deltaTime) * Smoothing;
        frameTime.Restart();
        fpsText.Text = $"{MathF.Ceiling(1 / deltaTime)}";
    }
}
