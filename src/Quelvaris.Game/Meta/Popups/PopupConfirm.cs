/*
 * Shows the price of a fighter and, on a yes, takes the money and opens the reveal. SetText has to
 * run before the player can confirm, because ConfirmUnlock reads price, currency and fighter from
 * the element stored there. Cancelling only goes back and leaves the wallet alone.
 */
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Wallet;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Popups;

/// <summary>Asks before a fighter is bought with coins or gems.</summary>
internal sealed class PopupConfirm : PanelBase
{
    private readonly Label lcInfor = Text("ConfirmUnlock", TextStyles.Strong with { Size = 28 }, 330, 130);
    private readonly HexPortrait imgAvatar = new(170, Tone.Chosen);
    /// <summary>
    /// Starts as an empty element, so the field is not null before the first SetText.
    /// </summary>
    private ElementDataCharacter cacheElement = new();

    public PopupConfirm() => Add(Dialog(
        DialogTitle("TitleConfirmUnlock"),
        new Vector2(620, 380),
        onClose: null,
        new Effect("ui/rays").At(-175, -36).Scaled(0.42f),
        imgAvatar.At(-175, -36),
        lcInfor.At(105, -36),
        Row(
            270,
            new ActionButton("Cancel", Tone.Violet, () => Menu.BackClick()),
            new ActionButton("Recruit", Tone.Gold, ConfirmUnlock) { Keys = MenuKeys.Confirm }).At(0, 124)));

    public static PopupConfirm THIS => World.Current.Get<PopupConfirm>();

    /// <summary>
    /// The price comes from the first argument, the picture and name from the second. Nothing
    /// compares them, so the caller must pass two records of the same fighter.
    /// </summary>
    public void SetText(ElementDataCharacter m_cacheElement, CharacterGeneralData m_newCharacterPrivateData)
    {
        cacheElement = m_cacheElement;
        imgAvatar.Picture = Hub.GetAvatarById(m_newCharacterPrivateData.characterID);
        lcInfor.SetPrice(cacheElement.valueUnlock, cacheElement.unlockType == UnlockType.UnlockGems)
            .SetParameter("characterName", m_newCharacterPrivateData.realName);
    }

    public void ConfirmUnlock()
    {
        LogEvent($"CHARACTER_UNLOCKED_ID_{cacheElement.characterId}");
        // Lets only coin and gem prices through, so the else branch below can only mean gems.
        if (cacheElement.unlockType is not (UnlockType.UnlockGold or UnlockType.UnlockGems))
            return;

        // The charge and the reveal run inside one SaveTogether call; keep further steps of the
        // purchase in it. The price is negated because the wallet takes a signed change: a price
        // of 500 is passed as -500.
        Hub.SaveTogether(() =>
        {
            if (cacheElement.unlockType == UnlockType.UnlockGold)
                CoinGemController.THIS.Change_Gold(-cacheElement.valueUnlock);
            else
                CoinGemController.THIS.Change_Gem(-cacheElement.valueUnlock);

            PopupUnlockCharacter reveal = UIHeroController.THIS.popupUnlockCharacter;
            // The reveal is opened before it gets its fighter, so SetData comes after any refresh
            // the opening does.
            reveal.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
            reveal.SetData(cacheElement.characterId);
        });
    }
}
