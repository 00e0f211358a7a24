using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Loads a list of pictures in the background and shows them one after another.</summary>
internal sealed class LoadTest(string[] listRef, Image img) : Node
{
    private readonly List<Picture> listHandle = [];
    private int index;

    /// <summary>Shows the next picture, and after the last one the first again.</summary>
    public void LoadSpr() => img.Picture = listHandle[index++ % listHandle.Count];

    protected override void OnCreate() => listHandle.AddRange(listRef.Select(address => World.Art.Get(address)));
}
