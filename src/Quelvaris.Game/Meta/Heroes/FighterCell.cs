using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>A fighter's portrait as a button in a grid, greyed and padlocked while it cannot be had.</summary>
internal abstract class FighterCell : GridCell<Data>
{
    protected const float Side = 104;

    private readonly Plate frame = new(Side, Side, Tone.Card);
    private readonly Image imgAvatar = new(null, Side - 6, Side - 6);
    private readonly Node objLock = Icon("lock", 32).At(36, -35);

    protected FighterCell() => objContain = Add(new Pressable(Side + 6, Side + 6, OnSelectChar).With(frame, imgAvatar, objLock));

    /// <summary>The cell's content, which is named after its fighter and hidden in an empty slot.</summary>
    protected Pressable objContain { get; }

    protected CharacterID m_characterId { get; private set; }

    protected ElementDataCharacter cacheCollectionData { get; private set; } = new();

    public sealed override void SetData(Data? entry)
    {
        ElementDataCharacter? row = entry is null ? null : Hub.GetDataCollectElementById(entry.characterID);
        objContain.IsShown = row is not null;
        if (row is null)
            return;
        (cacheCollectionData, m_characterId) = (row, row.characterId);
        objContain.Name = m_characterId.ToString();
        imgAvatar.Picture = Hub.GetAvatarById(m_characterId);
        InitCheckStateSelected();
    }

    /// <summary>Answers a tap.</summary>
    public abstract void OnSelectChar();

    /// <summary>Brings a freshly filled cell up to date.</summary>
    protected abstract void InitCheckStateSelected();

    /// <param name="highlight">The frame of a chosen cell; null for any other.</param>
    protected void SetLook(bool isLocked, Tone? highlight)
    {
        objLock.IsShown = isLocked;
        imgAvatar.Tint = isLocked ? ObjectPooling.materialGray : Rgba.White;
        frame.Tone = highlight ?? (isLocked ? Tone.Well : Tone.Card);
    }
}
