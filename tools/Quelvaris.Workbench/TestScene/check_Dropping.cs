using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Asks for the scene "Car2dGame" on touching a zone tagged "Land". There is none, so it tries that error.</summary>
internal sealed class check_Dropping : Zone
{
    public const string LandTag = "Land";

    protected override void OnContact(Zone other)
    {
        SceneSlot scenes = World.Get<SceneSlot>();
        if (other.Tag == LandTag)
            scenes.Activate(scenes.Build("Car2dGame"));
    }
}
