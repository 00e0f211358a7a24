/*
 * Draws a fighter's portrait with a lock and a check mark, and passes clicks on to the picker. The
 * picker stores the choice and raises its event, and the cells listening to it redraw their own
 * marks. SetData can give the cell another fighter at a later time, so the marks are worked out
 * from m_characterID and not remembered per fighter.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>One fighter's face in the avatar picker.</summary>
internal sealed class RowCellView : GridCell<DataCell>
{
    private readonly ScrollController picker;
    private readonly Pressable button;
    private readonly HexPortrait imgAva = new(112, Tone.Card);
    private readonly Node objChoose = Icon("check", 40);
    private readonly Node objLock = Icon("lock", 30);
    private CharacterID m_characterID;

    public RowCellView(ScrollController picker)
    {
        this.picker = picker;
        picker.onSelectedChangeDelegate += OnSelectChar;
        button = Add(new Pressable(110, 116, SelectedAvatar).With(imgAva, objLock.At(-38, 36), objChoose.At(38, 34)));
    }

    public override void SetData(DataCell? entry)
    {
        IsShown = entry is not null;
        if (entry is null)
            return;
        m_characterID = entry.characterID;
        button.Name = $"Avatar{m_characterID}";
        imgAva.Picture = Hub.GetAvatarById(m_characterID);
        // A fighter with no collection record counts as locked, just like one that is not owned.
        // This must be set before the tint and OnSelectChar, which both read it.
        objLock.IsShown = Hub.GetDataCollectElementById(m_characterID) is not { IsOwned: true };
        imgAva.Tint = objLock.IsShown ? ObjectPooling.materialGray : Rgba.White;
        OnSelectChar(Hub.ProfileData.indexAvatar);
    }

    public void SelectedAvatar()
    {
        PlayClick();
        picker.OnButtonClick(m_characterID);
    }

    private void OnSelectChar(CharacterID id)
    {
        objChoose.IsShown = id == m_characterID;
        // Selection wins over the lock: a chosen locked fighter gets the gold frame but keeps its
        // lock and grey tint.
        imgAva.Tone = objChoose.IsShown ? Tone.Gold : objLock.IsShown ? Tone.Well : Tone.Card;
    }
}
