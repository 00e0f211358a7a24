using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.State;

/// <summary>The pictures by which menus show a character.</summary>
internal sealed partial class ObjectPooling
{
    /// <summary>The tint of whatever is locked or unavailable.</summary>
    public static readonly Rgba materialGray = Palette.Locked;

    /// <summary>The icons of a mission's star: not earned, and earned.</summary>
    public static readonly IReadOnlyList<string> sprOnOffStars = ["star-empty", "star"];

    /// <summary>The addresses of the avatars; a picture is baked only once it is asked for.</summary>
    private Dictionary<CharacterID, string> sprCharacterUnlocks =>
        field ??= Enum.GetValues<CharacterID>().ToDictionary(id => id, id => DataOf(id).sprAvatar);

    /// <summary>Shows a look idling in a preview, unless the preview has gone with its menu.</summary>
    public static void LoadSkeletonIdle(FigureView widget, string reference)
    {
        if (widget.IsDestroyed)
            return;
        widget.Look = reference;
        widget.Show();
    }

    public Picture GetAvatarById(CharacterID id) => Portraits.Of(sprCharacterUnlocks[id]);
}
