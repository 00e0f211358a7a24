/*
 * Runs the tournament screen around one shared bracket kept in the Hub. Opening the panel settles
 * the last stage, draws the bracket, and presents either the next match or the outcome. ButtonPlay
 * hands the two fighters to the Hub, and closing the panel clears a finished bracket but keeps a
 * running one. AwardPrize stands apart from the panel's opening and uses the saved state to pay a
 * win only once.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Tweening;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Meta.Heroes;
using Quelvaris.Game.Meta.Home;
using Quelvaris.Game.Meta.Popups;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Adverts;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>The tournament's screen: it settles the last stage, draws the bracket, and starts the player's next match.</summary>
internal sealed partial class TouramentController : PanelBase
{
    private const float TitleStartSeconds = 0.5f;
    private const float TitleStartScale = 2.2f;

    private static TournamentData Bracket => Hub.touramentData;

    /// <summary>
    /// The player holds place 0 of the current stage and the opponent place 1, the same place that
    /// BracketView tints red. Read it only while a match is still to come.
    /// </summary>
    private static CharacterID NextOpponent => (CharacterID)Bracket.EntrantsOf(Bracket.wave)[1];

    private static UIHeroController chooseFightCharacter => UIHeroController.THIS;

    private PopupNewTournament cgWarningNewTournament => World.Get<PopupNewTournament>();

    public void ButtonPlay()
    {
        if (Bracket.IsFinished)
        {
            // Clearing the finished bracket is left to OnClosed.
            Menu.BackClick();
        }
        else if (Bracket.isStateTourament == TournamentData.Running)
        {
            PlayClick();
            (Hub.idPlayer, Hub.idNpc) = (Bracket.characterID, NextOpponent);
            // No match is started directly here; the fighters are stored first, then the advert
            // for a new game is requested.
            Adverts.ShowInterstitial(TypeInterstitial.NewGame);
        }
    }

    public void ClickNewTourament()
    {
        PlayClick();
        // Nothing is lost yet: the bracket is cleared only if the player answers yes.
        cgWarningNewTournament.OpenPanel(PanelKind.Popup, isHidePrevPanel: true);
    }

    /// <summary>Leaving a finished bracket clears it, and leads to choosing the fighter for a new one.</summary>
    public void BackClickTourament()
    {
        if (!Bracket.IsFinished)
            return;
        Bracket.ClearTourament();
        chooseFightCharacter.OpenPanel(PanelKind.Panel, isHidePrevPanel: true);
        ChangeDifficult();
    }

    /// <summary>Takes the outcome of the last bracket off the screen.</summary>
    public void ChangeDifficult()
    {
        objWinLoseHeader.Hide();
        confetti.Hide();
        // Only the champion's place is emptied; the other slots keep their portraits until the
        // next Show.
        bracketView.imgChampionWin.Reset();
    }

    /// <summary>
    /// Gives the point and the prize of a won final, once. It runs on coming home, before the difficulty can be changed.
    /// </summary>
    public void AwardPrize()
    {
        // IsWon tells how the bracket ended, the state whether that win was already paid. Conclude
        // sets the state to Won, so a second call stops here.
        if (!Bracket.IsWon || Bracket.isStateTourament == TournamentData.Won)
            return;
        Hub.SaveTogether(() =>
        {
            // Comes before the saves, so that the stored state already rules out a second award.
            Conclude(TournamentData.Won, "WIN");
            Hub.ProfileData.tournamentPoint++;
            Hub.SaveTouramentData();
            Hub.SaveProfileData();
            ModeTouramentReward prize = Hub.dataTouramentReward.Current;
            Menu.popupReward.OpenPopup(prize.goldReward, prize.gemsReward, TypeRewardPopup.RewardX3);
        });
    }

    public override void OnClosed()
    {
        BackClickTourament();
        Menu.selectModeControll.HaveTournament();
    }

    protected override void OnAwake() => Name = "TouramentUIPanel";

    protected override void FirstOpenPanel()
    {
        paramRound.Term = Bracket.wave == 0 ? "TournamentRound" : "TournamentRoundWon";
        // The stage last played, held at 0 before the first match: waves 0 and 1 both give stage
        // 0, wave 3 gives stage 2.
        int shownStage = Math.Max(Bracket.wave - 1, 0);
        paramRound.SetParameter("value", Bracket.IsFinished ? "RoundEnd" : TournamentData.NameOfStage(shownStage))
            .SetTermParameter("stage", TournamentData.TermOfStage(shownStage))
            .SetTermParameter("next", TournamentData.TermOfStage(Bracket.wave));
        // Has to precede Show and the choice of groups below, which read the settled result.
        Bracket.DecideLastStage();
        bracketView.Show(Bracket);
        objRunning.IsShown = !Bracket.IsFinished;
        objWinLoseHeader.IsShown = Bracket.IsFinished;
        confetti.IsShown = Bracket.IsWon;
        if (Bracket.IsFinished)
            ShowOutcome();
        else
            ShowNextMatch();
        // Only a fresh tournament gets the title's entrance. OutBack runs past 1 before settling,
        // so the title dips below full size: t = 1.1 gives a scale of 0.88.
        if (Bracket.wave == 0)
            Animate(TitleStartSeconds, t => skeletonTournament.Scaled(float.Lerp(TitleStartScale, 1, t))).Eased(Ease.OutBack);
    }

    private static void Conclude(int state, string outcome)
    {
        Bracket.isStateTourament = state;
        // The invariant culture keeps the event's name the same whatever language the device uses.
        string difficulty = Bracket.currentDifficult.ToString().ToUpperInvariant();
        LogEvent($"TOURNAMENT_{difficulty}_{outcome}");
    }

    private void ShowNextMatch()
    {
        player.Present(Bracket.characterID);
        opponent.Present(NextOpponent);
        ModeTouramentReward prize = Hub.dataTouramentReward.Current;
        lcPrize.SetParameter("gold", prize.goldReward).SetParameter("gems", prize.gemsReward);
    }

    private void ShowOutcome()
    {
        (lcWinLose.Term, imgWinLose.Tone) = Bracket.IsWon ? ("youWin", Tone.Green) : ("youLose", Tone.Red);
        champion.Present(Bracket.Champion);
        champion.Figure.Play(ClipNames.Win, loop: true);
        lcChampion.SetParameter("name", Hub.DataOf(Bracket.Champion).realName);
        // Only a loss is concluded here. A win is left to AwardPrize, which would skip the prize
        // if the state were already Won.
        if (!Bracket.IsWon)
            Conclude(TournamentData.Lost, "FAIL");
    }
}
