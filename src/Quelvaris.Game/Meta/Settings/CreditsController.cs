/*
 * Builds a fixed dialog from the shared credits file when the panel is constructed; after that its
 * one action is to go back. The makers and the version come from localised terms, while the names
 * and licences are drawn as the file gives them.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Settings;

/// <summary>Names the makers, and the libraries and the typeface with their licences.</summary>
internal sealed class CreditsController : PanelBase
{
    public CreditsController()
    {
        Credit[] credits = World.Content.Shared("data/credits.json", GameContent.Kinds.Credits);
        Add(Dialog(
            DialogTitle("Credits"),
            new Vector2(760, 620),
            ClosePopup,
            Art("ui/logo", 0.5f).At(0, -212),
            Text("CreditsTeam", TextStyles.Body, 680, 34).At(0, -138),
            Text("CreditsVersion", TextStyles.Small, 680, 26).SetParameter("value", Hub.Platform.Version).At(0, -108),
            Text("CreditsBuiltWith", TextStyles.Heading(22, Palette.Gold), 680, 32).At(0, -64),
            new Plate(690, 324, Tone.Well).At(0, 122).With(Column(
                300f / credits.Length,
                credits.Select(credit => new Node().With(
                    Plain(credit.Name, TextStyles.Strong with { Size = 19 }, 320, 28, TextAlign.Left).At(-160, 0),
                    Plain(credit.Licence, TextStyles.Small, 320, 28, TextAlign.Right).At(160, 0)))))));
    }

    public void ClosePopup() => Menu.BackClick();

    /// <summary>
    /// One entry of the credits file, shown with the name on the left and the licence on the right.
    /// </summary>
    internal sealed record Credit(string Name, string Licence);
}
