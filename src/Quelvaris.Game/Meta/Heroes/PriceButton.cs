/*
 * Turns a fighter's unlock type into a caption, a state and a destination. The owner calls
 * SetPrice with the row of the fighter on show, gets the click through the onClick it passed in,
 * and calls LeadOn to act on it. LeadOn works on the row that SetPrice kept, so SetPrice has to
 * come first.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>Says how a locked fighter is obtained, and leads there: to the purchase, the wheel or the daily reward.</summary>
internal sealed class PriceButton : Node
{
    private readonly ActionButton button;
    /// <summary>
    /// Starts as an empty row rather than null, so LeadOn has something to read before the first
    /// SetPrice.
    /// </summary>
    private ElementDataCharacter row = new();

    public PriceButton(Action onClick, float width, float height) =>
        button = Add(new ActionButton("UnlockResource", Tone.Gold, onClick, width, height).Named("Unlock"));

    private static PopupConfirm m_PopupConfirm => PopupConfirm.THIS;

    private static PopupNotEnoughMoney m_PopupNotEnoughMoney => PopupNotEnoughMoney.THIS;

    private Label txtLcUnlock => button.Caption;

    public void SetPrice(ElementDataCharacter locked)
    {
        row = locked;
        // A type outside these four yields null, which disables the button and captions it
        // "NotForSale".
        string? term = row.unlockType switch
        {
            UnlockType.UnlockGold or UnlockType.UnlockGems => "UnlockResource",
            UnlockType.UnlockBySpin => "UnlockBySpin",
            UnlockType.UnlockByDailyReward => "UnlockByDailyReward",
            _ => null,
        };
        button.IsEnabled = term is not null;
        button.Beckons = Hub.CanBuy(row);
        txtLcUnlock.SetPrice(row.valueUnlock, row.unlockType == UnlockType.UnlockGems).Term = term ?? "NotForSale";
    }

    public void LeadOn()
    {
        // Affordability is asked again at the click, since the wallet may have changed after
        // SetPrice. The guarded case must stay above the plain one: a gem fighter the player can
        // pay for opens the confirmation, and otherwise falls to the next case and the notice of
        // missing money.
        switch (row.unlockType)
        {
            case UnlockType.UnlockGold or UnlockType.UnlockGems when Hub.CanBuy(row):
                m_PopupConfirm.SetText(row, Hub.DataOf(row.characterId));
                m_PopupConfirm.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
                break;
            case UnlockType.UnlockGold or UnlockType.UnlockGems:
                m_PopupNotEnoughMoney.SetText(row);
                m_PopupNotEnoughMoney.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
                break;
            case UnlockType.UnlockBySpin:
                Menu.OpenSpinPanel();
                break;
            case UnlockType.UnlockByDailyReward:
                Menu.ClickDailyReward();
                break;
        }
    }
}
