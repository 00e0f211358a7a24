/*
 * Lets the player pick a mode and its difficulty and go in. An arrow leads to StepVersus or
 * StepTournament, which works out the new difficulty, stores it and refills the card from what was
 * stored. A running tournament is the exception: the new difficulty waits in
 * currentTournamentDifficult until the warning popup calls ConfirmChangeDifficult. The two Next
 * methods choose their tab, set the mode in Hub and only then open the following screen.
 */
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Modes.Tournament;
using Quelvaris.Game.Modes.Versus;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.State.Versus;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Selection;

/// <summary>Offers versus and the tournament, each at a difficulty of the player's choice.</summary>
internal sealed partial class SelectModeController : PanelBase
{
    public const int VersusTab = 0;
    public const int TournamentTab = 1;

    /// <summary>The difficulty that waits for the player's confirmation.</summary>
    private ModeNpc currentTournamentDifficult;

    private static TournamentData Bracket => Hub.touramentData;

    /// <summary>
    /// Begun and not finished. The pattern is also false if there is no tournament data at all.
    /// </summary>
    private static bool IsBracketRunning => Bracket is { isFirtClickGoTourament: true, IsFinished: false };

    private static UIVersusController panelVersus => UIVersusController.THIS;

    private static TouramentController touramentController => Menu.touramentPanelControl;

    private PopupWarningChangeDifficult popupChangeDifficult => World.Get<PopupWarningChangeDifficult>();

    public void TogglePanelClick(int index)
    {
        PlayClick();
        ChooseTab(index);
    }

    public void ShowModeMain(int index)
    {
        TogglePanelClick(index);
        OpenPanel(PanelKind.Panel, Menu.IsHaveHidePrevMenu());
    }

    public void NextDifficultVersus() => StepVersus(1);

    public void PrevDifficultVersus() => StepVersus(-1);

    public void ClickVersusNext()
    {
        TogglePanelClick(VersusTab);
        // StepVersus calls no save itself; this one comes when the choice is settled.
        Hub.SaveUserEmpty();
        Hub.fightMode = FightMode.VesusMode;
        panelVersus.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
    }

    public void NextDifficultTournament() => StepTournament(1);

    public void PrevDifficultTournament() => StepTournament(-1);

    /// <summary>
    /// A step of 0 keeps the difficulty. With a running bracket it still brings up the warning, and
    /// a yes starts afresh at the same level.
    /// </summary>
    public void ChangeDifficultTouramentMode() => StepTournament(0);

    /// <summary>
    /// Relies on StepTournament having set the waiting difficulty. It is stored after the clearing,
    /// so that nothing reset there can replace it, and before HaveTournament, which reads it back.
    /// The last step back closes the warning.
    /// </summary>
    public void ConfirmChangeDifficult()
    {
        Bracket.ClearTourament();
        touramentController.ChangeDifficult();
        Bracket.currentDifficult = currentTournamentDifficult;
        HaveTournament();
        Menu.BackClick();
    }

    public void ClickTournamentNext()
    {
        TogglePanelClick(TournamentTab);
        Hub.fightMode = FightMode.Tournament;
        // A tournament once begun opens its own panel, even when finished. Otherwise the hero
        // screen comes first.
        if (Bracket.isFirtClickGoTourament)
            touramentController.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
        else
            Menu.ClickUIHero(isMainClick: false);
    }

    /// <summary>Fills the tournament's page.</summary>
    public void HaveTournament()
    {
        ModeTouramentReward prize = Hub.dataTouramentReward.Current;
        toggleModeGames[TournamentTab].SetDifficulty(Bracket.currentDifficult, prize.goldReward, prize.gemsReward);
        // The strip stays hidden until the first wave has its fighters.
        objProgress.IsShown = Bracket.listCharacterWave1_16.Count > 0;
        lcProgressTournament.Term = Bracket.currentDifficult.ToString().ToUpperInvariant();
        lcProgressTournament.SetParameter("value", Bracket.IsFinished ? "" : TournamentData.NameOfStage(Bracket.wave))
            .SetTermParameter("stage", TournamentData.TermOfStage(Bracket.wave));
        // Until the tournament has a fighter of its own, the player's avatar takes the place.
        entrant.Present(Bracket.characterID.IsFighter() ? Bracket.characterID : Hub.ProfileData.indexAvatar);
    }

    /// <summary>
    /// Goes past TogglePanelClick, as the first choice is no click and should make no sound.
    /// </summary>
    protected override void OnAwake() => ChooseTab(VersusTab);

    protected override void FirstOpenPanel()
    {
        FillVersus();
        HaveTournament();
    }

    /// <summary>
    /// Steps beyond either end stay there: Easy with -1 is still Easy, Extreme with 1 still
    /// Extreme.
    /// </summary>
    private static ModeNpc Stepped(ModeNpc difficulty, int step) =>
        (ModeNpc)Math.Clamp((int)difficulty + step, (int)ModeNpc.Easy, (int)ModeNpc.Extreme);

    private void ChooseTab(int index)
    {
        // Each card is told, not just the new one, so the card chosen before closes.
        foreach ((int tab, ModeCard card) in toggleModeGames.Index())
            card.SetChosen(tab == index);
    }

    private void FillVersus()
    {
        VersusReward prize = Hub.dataVersusReward;
        toggleModeGames[VersusTab].SetDifficulty(User.versusMode, prize.RewardGold(), prize.RewardGem());
        txtPointVersus.SetParameter("value", Hub.ProfileData.versusPoint);
        challenger.Present(Hub.ProfileData.indexAvatar);
        // No opponent is chosen on this screen, so the rival's stand gets None.
        rival.Present(CharacterID.None);
    }

    private void StepVersus(int step)
    {
        PlayClick();
        User.versusMode = Stepped(User.versusMode, step);
        FillVersus();
    }

    private void StepTournament(int step)
    {
        PlayClick();
        // The step starts from the stored difficulty, not from the waiting one. After a refused
        // warning, the same arrow therefore leads to the same level again and not one further.
        currentTournamentDifficult = Stepped(Bracket.currentDifficult, step);
        if (IsBracketRunning)
        {
            // Nothing is stored yet: the bracket and its card stay as they are unless the player
            // says yes.
            popupChangeDifficult.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
            return;
        }

        Bracket.currentDifficult = currentTournamentDifficult;
        HaveTournament();
    }
}
