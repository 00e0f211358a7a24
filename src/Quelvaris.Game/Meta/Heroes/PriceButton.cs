using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>Says how a locked fighter is obtained, and leads there: to the purchase, the wheel or the daily reward.</summary>
internal sealed class PriceButton : Node
{
    private readonly ActionButton button;
    private ElementDataCharacter row = new();

    public PriceButton(Action onClick, float width, float height) =>
        button = Add(new ActionButton("UnlockResource", Tone.Gold, onClick, width, height).Named("Unlock"));

    public void SetPrice(ElementDataCharacter locked)
    {
        row = locked;
        string? term = row.unlockType switch
        {
            UnlockType.UnlockGold or UnlockType.UnlockGems => "UnlockResource",
            UnlockType.UnlockBySpin => "UnlockBySpin",
            UnlockType.UnlockByDailyReward => "UnlockByDailyReward",
            _ => null,
        };
        button.IsEnabled = term is not null;
        button.Beckons = ObjectPooling.THIS.CanBuy(row);
        button.Caption.SetPrice(row.valueUnlock, row.unlockType == UnlockType.UnlockGems).Term = term ?? "NotForSale";
    }

    public void LeadOn()
    {
        switch (row.unlockType)
        {
            case UnlockType.UnlockGold or UnlockType.UnlockGems when ObjectPooling.THIS.CanBuy(row):
                PopupConfirm.THIS.SetText(row, ObjectPooling.THIS.DataOf(row.characterId));
                PopupConfirm.THIS.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
                break;
            case UnlockType.UnlockGold or UnlockType.UnlockGems:
                PopupNotEnoughMoney.THIS.SetText(row);
                PopupNotEnoughMoney.THIS.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
                break;
            case UnlockType.UnlockBySpin:
                ObjectPooling.MainMenu.OpenSpinPanel();
                break;
            case UnlockType.UnlockByDailyReward:
                ObjectPooling.MainMenu.ClickDailyReward();
                break;
        }
    }
}
