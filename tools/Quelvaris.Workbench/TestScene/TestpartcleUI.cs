using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Starts and stops an effect on the screen.</summary>
internal sealed class TestpartcleUI(Effect particle) : Node
{
    private bool isFlag;

    public void PlayPause()
    {
        isFlag = !isFlag;
        if (isFlag)
            particle.Play();
        else
            particle.Stop();
    }
}
