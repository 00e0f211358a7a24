using Quelvaris.Engine.Assets;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.State;

/// <summary>The pictures by which menus show a character.</summary>
internal sealed partial class ObjectPooling
{
    /// <summary>Shows a look idling in a preview, unless the preview has gone with its menu.</summary>
    public static void LoadSkeletonIdle(FigureView widget, string reference)
    {
        if (widget.IsDestroyed)
            return;
        widget.Look = reference;
        widget.Show();
    }

    public Picture GetAvatarById(CharacterID id) => Portraits.Of(DataOf(id).sprAvatar);
}
