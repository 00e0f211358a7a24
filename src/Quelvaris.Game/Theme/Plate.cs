using Quelvaris.Engine.UI;

namespace Quelvaris.Game.Theme;

/// <summary>The theme's one surface: a frame, a card, a button's face or a bar, by its tone and its cut.</summary>
internal sealed class Plate : Image
{
    private readonly Vector2 face;
    private readonly Cut cut;

    public Plate(float width, float height, Tone tone, Cut cut = Cut.Chamfered)
        : base(null, width + (2 * PlateArt.Margin), height + (2 * PlateArt.Margin))
    {
        face = new Vector2(width, height);
        this.cut = cut;
        Tone = tone;
    }

    public Tone Tone
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Picture = World.Art.Plate(face, value, cut);
        }
    }
}
