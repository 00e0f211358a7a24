using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Home;

/// <summary>What all panels share along the top edge: the back button and the title, or else the profile strip.</summary>
internal sealed class TopBar : Node
{
    /// <summary>The height of the middle of the bar and of the wallet.</summary>
    public const float Y = -318;

    public readonly Node objProfile = new();
    public readonly Node objBackClick;
    public readonly Node objBgTitle;
    public readonly Label txtTitleTopPanel = Text("NULL", TextStyles.Title, 380, 56, TextAlign.Left);

    public TopBar()
    {
        Order = HomeLayers.TopBar;
        objBgTitle = Add(TitlePlate(txtTitleTopPanel));
        objBackClick = Add(IconButton("back", Tone.Red, () => Menu.BackClick(), 62).At(-586, Y).Hidden());
        Add(objProfile);
    }

    /// <summary>A title in its place on the bar. A screen whose title changes while it is open shows one of its own.</summary>
    public static Node TitlePlate(Label title) =>
        new Node().With(new Plate(560, 58, Tone.Panel, Cut.Slanted).At(-400, Y), title.At(-338, Y - 1));

    /// <summary>Shows either the back button or the profile strip.</summary>
    public void OfferBack(bool isOffered)
    {
        objBackClick.IsShown = isOffered;
        objProfile.IsShown = !isOffered;
    }

    public void SetTitle(string title) => txtTitleTopPanel.Term = title.Length > 0 ? title : "NULL";
}
