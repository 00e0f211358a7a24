/*
 * Builds both cards once, then shows, places and fills them anew for each prize. The two position
 * properties read where the cards stand at that moment, so they follow the layout of the latest
 * Show.
 */
using Quelvaris.Engine.Localization;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Theme;

/// <summary>A prize as a card of coins beside a card of gems; a currency that the prize lacks has no card.</summary>
internal sealed class RewardCards : Node
{
    private const float Spread = 104;

    private readonly Label txtValueGold = Amount();
    private readonly Label txtValueGem = Amount();
    private readonly Node obj_Gold;
    private readonly Node obj_Gem;

    public RewardCards()
    {
        obj_Gold = Add(Card("coins", txtValueGold));
        obj_Gem = Add(Card("currency-1", txtValueGem));
    }

    public Vector2 GoldPosition => obj_Gold.GlobalPosition;

    public Vector2 GemPosition => obj_Gem.GlobalPosition;

    public void Show(float gold, float gems)
    {
        (obj_Gold.IsShown, obj_Gem.IsShown) = (gold > 0, gems > 0);
        // A lone card is centred. Two cards stand at -104 and 104, which leaves a gap of 32
        // between plates 176 wide. With neither amount above zero, both cards are hidden.
        float spread = gold > 0 && gems > 0 ? Spread : 0;
        obj_Gold.At(-spread, 0);
        obj_Gem.At(spread, 0);
        txtValueGold.Text = gold.InDigits();
        txtValueGem.Text = gems.InDigits();
    }

    private static Label Amount() => Plain("", TextStyles.Heading(38), 156, 50);

    private static Plate Card(string icon, Label amount) =>
        new Plate(176, 200, Tone.Chosen).With(new Sway(2.4f, rise: 3).At(0, -26).With(Icon(icon, 116)), amount.At(0, 64));
}
