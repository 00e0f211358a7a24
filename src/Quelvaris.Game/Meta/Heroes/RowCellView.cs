/*
 * Adds a name, a notice dot and a selection frame to a fighter's cell in the roster. A click goes
 * to the roster's OnCharacterClicked, whose event comes back to CheckSelectedState and redraws the
 * frame.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>A fighter in the roster's list, with a notice dot when the player can afford it.</summary>
internal sealed class RowCellView : FighterCell
{
    private readonly UIHeroController roster;
    private readonly Label txtName = Plain("", TextStyles.Heading(17), Side, 24);
    private readonly Node objNoti = NoticeDot();

    public RowCellView(UIHeroController roster)
    {
        this.roster = roster;
        objContain.With(new Plate(Side - 2, 20, Tone.Well, Cut.Slanted).At(0, 42).With(txtName), objNoti.At(-40, -40));
        // Subscribed once per cell; the handler compares with the fighter that the cell holds at
        // that moment, so it stays right when the cell is filled anew.
        roster.onSelectedChangeDelegate += CheckSelectedState;
    }

    public override void OnSelectChar() => roster.OnCharacterClicked(m_characterId);

    protected override void InitCheckStateSelected()
    {
        txtName.Text = Hub.DataOf(m_characterId).realName;
        objNoti.IsShown = Hub.CanBuy(cacheCollectionData);
        // A newly filled cell missed the last event, so it asks the roster for the current
        // selection.
        CheckSelectedState(roster.characterIdSelected);
    }

    private void CheckSelectedState(CharacterID id) =>
        SetLook(!cacheCollectionData.IsOwned, id == m_characterId ? Tone.Gold : null);
}
