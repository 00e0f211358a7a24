using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Story.Map;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.State.Tournaments;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Meta.Heroes;

/// <summary>The roster: for browsing, buying and practice, or for choosing the story's or the tournament's fighter.</summary>
internal sealed partial class UIHeroController : PanelBase, ICellSource
{
    private const int numberOfCellsPerRow = 2;
    private const float RowHeight = 120;

    private List<ElementDataCharacter> _data = [];
    private bool showsFirstSkill = true;

    public delegate void OnSlectedChangeDelegate(CharacterID characterID);

    /// <summary>Raised whenever a fighter is selected, after the mode's record has taken it.</summary>
    public event OnSlectedChangeDelegate? onSelectedChangeDelegate;

    public static UIHeroController THIS => World.Current.Get<UIHeroController>();

    public PopupUnlockCharacter popupUnlockCharacter => World.Get<PopupUnlockCharacter>();

    public CharacterID characterIdSelected { get; private set; }

    private static bool IsChoosing => Hub.fightMode is FightMode.StoryMode or FightMode.Tournament;

    public int GetNumberOfCells() => CellView.RowsFor(_data.Count, numberOfCellsPerRow);

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public Widget GetCellView(int dataIndex, Widget? recycled) =>
        (recycled as CellView ?? new CellView(numberOfCellsPerRow, RowHeight, () => new RowCellView(this)))
            .SetData(_data, dataIndex);

    public void ReloadData()
    {
        _data = Hub.listElementDataCharacter.FindAll(row => row.characterId != CharacterID.None);
        scroller.Reload();
        if (Menu.IsOpen(this))
        {
            SetupInforChar(characterIdSelected);
            ScrollToSelected();
        }
    }

    public void OnCharacterClicked(CharacterID characterID)
    {
        SetupInforChar(characterID);
        onSelectedChangeDelegate?.Invoke(characterID);
    }

    public void SetupInforChar(CharacterID id)
    {
        if (_data.Find(entry => entry.characterId == id) is not { } row)
            return;
        characterIdSelected = id;
        CharacterGeneralData data = Hub.DataOf(id);
        SetInforSkillToggle();
        txtCharacterName.Text = data.realName;
        lcDetailCharacter.Term = data.strCharacterDetail;
        stats.Show(data);
        skeletonCharacter.Present(id);

        objOwned.IsShown = row.IsOwned && !IsChoosing;
        objBtnNext.IsShown = row.IsOwned && IsChoosing;
        objTrial.IsShown = !IsChoosing;
        objTrialUnlock.IsShown = !row.IsOwned;
        if (!row.IsOwned)
            objTrialUnlock.SetPrice(row);
        else if (Hub.fightMode == FightMode.StoryMode)
            Hub.storyData.characterID = id;
        else if (Hub.fightMode == FightMode.Tournament && !Hub.touramentData.isFirtClickGoTourament)
            Hub.touramentData.characterID = id;
    }

    public void ToggleModeClick(int index)
    {
        showsFirstSkill = index == 0;
        SetInforSkillToggle();
    }

    public void SetInforSkillToggle()
    {
        PlayClick();
        CharacterGeneralData data = Hub.DataOf(characterIdSelected);
        toggleSkills[0].SetSkill(data.sprSkill1, data.strSkillName1, showsFirstSkill);
        toggleSkills[1].SetSkill(data.sprSkill2, data.strSkillName2, !showsFirstSkill);
        lcSkillNameDetail.Term = showsFirstSkill ? data.strSkillName1 : data.strSkillName2;
        lcDetailSkill.Term = showsFirstSkill ? data.strSkill1Detail : data.strSkill2Detail;
    }

    public void ButtonPrice()
    {
        PlayClick();
        objTrialUnlock.LeadOn();
    }

    public void ClickFightMode()
    {
        if (Hub.fightMode == FightMode.StoryMode)
            OnCharacterClicked(Hub.storyData.characterID);
        Menu.BackClick();
        if (Hub.fightMode == FightMode.Tournament)
            EnterTournament();
        else if (Hub.fightMode == FightMode.StoryMode && !Menu.IsOpen(StoryController.THIS))
            Menu.ClickStoryPanel();
    }

    public void PracticleCharacter()
    {
        PlayClick();
        Hub.fightMode = FightMode.Training;
        User.characterID = characterIdSelected;
        ObjectPooling.LoadingScene.LoadNewScene(MatchScene.Name);
    }

    // Filling the list now lets its portraits bake behind the loading screen.
    protected override void OnFirstFrame() => ReloadData();

    protected override void FirstOpenPanel()
    {
        ReloadData();
        InitOpenHeroUI();
    }

    private void InitOpenHeroUI()
    {
        CharacterID wanted = Hub.fightMode switch
        {
            FightMode.StoryMode => Hub.storyData.characterID,
            FightMode.Tournament => Hub.touramentData.characterID,
            FightMode.None => CharacterID.None,
            _ => characterIdSelected,
        };

        // The list starts with the owned fighters.
        OnCharacterClicked(wanted.IsFighter() ? wanted : _data[0].characterId);
        ScrollToSelected();
    }

    private void ScrollToSelected()
    {
        int row = (Hub.GetIndexCharacterInList(characterIdSelected) - 1) / numberOfCellsPerRow;
        scroller.JumpTo(row * RowHeight);
    }

    private static void EnterTournament()
    {
        TournamentData bracket = Hub.touramentData;
        if (!bracket.isFirtClickGoTourament)
        {
            bracket.isFirtClickGoTourament = true;
            bracket.SetWave1_16();
        }

        Menu.touramentPanelControl.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
    }
}
