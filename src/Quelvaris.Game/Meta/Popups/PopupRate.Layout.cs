/*
 * Lays out the rating dialog, with the close button and the back key both leading to ClosePanel.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>The question, a row of stars, and the button that sends the answer.</summary>
internal sealed partial class PopupRate
{
    private readonly Label txtInfor = Text("RATEGOOD", TextStyles.Body, 520, 70);
    /// <summary>
    /// The filled stars. Each lies over an empty one, so hiding it leaves the outline visible.
    /// </summary>
    private readonly Node[] imgStar = [.. Enumerable.Range(0, StarCount).Select(_ => Entrance.Pop().With(Icon("star", 88)))];
    /// <summary>
    /// Assigned in the constructor, which must happen before Layout places it.
    /// </summary>
    private readonly ActionButton btnRate;

    /// <summary>
    /// StarClick gets a zero-based index while names count from one: i = 0 gives Star1.
    /// </summary>
    private Node Layout() => Dialog(
        DialogTitle("TitleRate", 380),
        new Vector2(620, 370),
        ClosePanel,
        txtInfor.At(0, -94),
        Row(100, imgStar.Select((star, i) =>
            new Pressable(92, 92, () => StarClick(i)).Named($"Star{i + 1}").With(Icon("star-empty", 88), star))),
        btnRate.At(0, 116),
        new Shortcut(ClosePanel, MenuKeys.Back));
}
