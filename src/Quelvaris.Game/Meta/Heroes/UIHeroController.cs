/*
 * Runs the roster, whose purpose follows from Hub.fightMode. Opening reloads the list and selects
 * a starting fighter through OnCharacterClicked, the same way that a click on a cell takes.
 * SetupInforChar then fills the card, picks the visible buttons and writes an owned fighter into
 * the story's or the tournament's record, after which the event lets the cells redraw their
 * frames. ClickFightMode and PracticleCharacter lead on from the selection.
 */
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

    private List<Data> _data = [];
    /// <summary>
    /// Kept when another fighter is selected, so a player comparing second skills goes on seeing
    /// second skills.
    /// </summary>
    private bool showsFirstSkill = true;

    public delegate void OnSlectedChangeDelegate(CharacterID characterID);

    /// <summary>Raised whenever a fighter is selected, after the mode's record has taken it.</summary>
    public event OnSlectedChangeDelegate? onSelectedChangeDelegate;

    public static UIHeroController THIS => World.Current.Get<UIHeroController>();

    public PopupUnlockCharacter popupUnlockCharacter => World.Get<PopupUnlockCharacter>();

    public CharacterID characterIdSelected { get; private set; }

    private static bool IsChoosing => Hub.fightMode is FightMode.StoryMode or FightMode.Tournament;

    private CharacterGeneralData cacheElementData => Hub.DataOf(characterIdSelected);

    public int GetNumberOfCells() => CellView<Data>.RowsFor(_data.Count, numberOfCellsPerRow);

    public float GetCellViewSize(int dataIndex) => RowHeight;

    /// <summary>
    /// Reuses a row that has scrolled out of use if the list offers one, and otherwise builds one
    /// whose cells report to this roster.
    /// </summary>
    public Widget GetCellView(int dataIndex, Widget? recycled) =>
        (recycled as CellView<Data> ?? new CellView<Data>(numberOfCellsPerRow, RowHeight, () => new RowCellView(this)))
            .SetData(_data, dataIndex);

    public void ReloadData()
    {
        // The first entry of the roster data stays out of the list, which is why ScrollToSelected
        // takes one off the index.
        _data = [.. Hub.listElementDataCharacter.Skip(1).Select(row => new Data(row.characterId))];
        scroller.Reload();
        // While the screen is off the stack the list alone is renewed; the card is filled again on
        // opening.
        if (Menu.IsOpen(this))
        {
            SetupInforChar(characterIdSelected);
            ScrollToSelected();
        }
    }

    /// <summary>
    /// The card and the record are updated before the event, so listeners already find the new
    /// characterIdSelected.
    /// </summary>
    public void OnCharacterClicked(CharacterID characterID)
    {
        SetupInforChar(characterID);
        onSelectedChangeDelegate?.Invoke(characterID);
    }

    public void SetupInforChar(CharacterID id)
    {
        // Without a fighter or a row for it, the previous selection and its card stay as they are.
        if (id == CharacterID.None || Hub.GetDataCollectElementById(id) is not { } row)
            return;
        // Set before the lines below, because cacheElementData looks its fighter up by this
        // property.
        characterIdSelected = id;
        SetInforSkillToggle();
        txtCharacterName.Text = cacheElementData.realName;
        lcDetailCharacter.Term = cacheElementData.strCharacterDetail;
        stats.Show(cacheElementData);
        skeletonCharacter.Present(id);

        objOwned.IsShown = row.IsOwned && Hub.fightMode == FightMode.None;
        objBtnNext.IsShown = row.IsOwned && IsChoosing;
        // In a mode that is neither browsing nor choosing, the practice button keeps its last
        // state.
        if (IsChoosing || Hub.fightMode == FightMode.None)
            objTrial.IsShown = !IsChoosing;
        objTrialUnlock.IsShown = !row.IsOwned;
        // A locked fighter gets a price and never reaches a record here. The tournament's record
        // takes an owned one only until its bracket has started, so later browsing cannot swap the
        // fighter.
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

    /// <summary>
    /// Also runs on each accepted selection, so the click sound for choosing a fighter comes from
    /// here.
    /// </summary>
    public void SetInforSkillToggle()
    {
        PlayClick();
        toggleSkills[0].SetSkill(cacheElementData.sprSkill1, cacheElementData.strSkillName1, showsFirstSkill);
        toggleSkills[1].SetSkill(cacheElementData.sprSkill2, cacheElementData.strSkillName2, !showsFirstSkill);
        lcSkillNameDetail.Term = showsFirstSkill ? cacheElementData.strSkillName1 : cacheElementData.strSkillName2;
        lcDetailSkill.Term = showsFirstSkill ? cacheElementData.strSkill1Detail : cacheElementData.strSkill2Detail;
    }

    public void ButtonPrice()
    {
        PlayClick();
        objTrialUnlock.LeadOn();
    }

    public void ClickFightMode()
    {
        // Goes back to the fighter in the story's record, so that the selection and the record
        // agree on leaving.
        if (Hub.fightMode == FightMode.StoryMode)
            OnCharacterClicked(Hub.storyData.characterID);
        // Leaves the roster before the next screen opens, so that screen is stacked on what lay
        // beneath. If that was the story map, the check below finds it open and does not open it
        // again.
        Menu.BackClick();
        if (Hub.fightMode == FightMode.Tournament)
            EnterTournament();
        else if (Hub.fightMode == FightMode.StoryMode && !Menu.IsOpen(StoryController.THIS))
            Menu.ClickStoryPanel();
    }

    /// <summary>
    /// Does not ask about ownership, so a locked fighter can be practised too. The mode and the
    /// fighter are set before the match scene is loaded.
    /// </summary>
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
        // Choosing the tournament's fighter starts a bracket, so the screen says so and is not taken for the roster.
        bool isForTournament = Hub.fightMode == FightMode.Tournament;
        // PushStack shows an earlier entry again when the titles match, so the two uses of this
        // screen need different titles.
        strTitle = isForTournament ? "TournamentFighter" : "Heroes";
        objBtnNext.Caption.Term = isForTournament ? "EnterTournament" : "Next";
        // Has to precede InitOpenHeroUI, which falls back on the first entry of _data.
        ReloadData();
        InitOpenHeroUI();
    }

    private void InitOpenHeroUI()
    {
        // Browsing starts from the player's own fighter, the one on the home screen.
        CharacterID wanted = Hub.fightMode switch
        {
            FightMode.StoryMode => Hub.storyData.characterID,
            FightMode.Tournament => Hub.touramentData.characterID,
            FightMode.None => Hub.ProfileData.indexAvatar,
            _ => characterIdSelected,
        };

        // The list starts with the owned fighters.
        OnCharacterClicked(wanted.IsFighter() ? wanted : _data[0].characterID);
        ScrollToSelected();
    }

    private void ScrollToSelected()
    {
        // List index 5 is cell 4 once the skipped entry is taken off, thus row 4 / 2 = 2, and the
        // list jumps to 2 × 120 = 240.
        int row = (Hub.GetIndexCharacterInList(characterIdSelected) - 1) / numberOfCellsPerRow;
        scroller.JumpTo(row * RowHeight);
    }

    private static void EnterTournament()
    {
        TournamentData bracket = Hub.touramentData;
        // The bracket is set up on the first entry only; later entries go straight to the panel
        // and keep its progress.
        if (!bracket.isFirtClickGoTourament)
        {
            bracket.isFirtClickGoTourament = true;
            bracket.SetWave1_16();
        }

        Menu.touramentPanelControl.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
    }
}
