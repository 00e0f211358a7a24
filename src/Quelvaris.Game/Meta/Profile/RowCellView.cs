using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Profile;

/// <summary>One fighter's face in the avatar picker.</summary>
internal sealed class RowCellView : Node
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

    public void SetData(CharacterID? entry)
    {
        IsShown = entry is not null;
        if (entry is not { } id)
            return;
        ObjectPooling hub = ObjectPooling.THIS;
        m_characterID = id;
        button.Name = $"Avatar{id}";
        imgAva.Picture = hub.GetAvatarById(id);
        objLock.IsShown = hub.GetDataCollectElementById(id) is not { IsOwned: true };
        imgAva.Tint = objLock.IsShown ? ObjectPooling.materialGray : Rgba.White;
        OnSelectChar(hub.ProfileData.indexAvatar);
    }

    public void SelectedAvatar()
    {
        ObjectPooling.SoundManager.PlayClick();
        picker.OnButtonClick(m_characterID);
    }

    private void OnSelectChar(CharacterID id)
    {
        objChoose.IsShown = id == m_characterID;
        imgAva.Tone = objChoose.IsShown ? Tone.Gold : Tone.Card;
    }
}
