/*
 * Brings a match from its creation to the running fight. OnCreate publishes the manager, reports
 * the match to the quests and runs IeStartTime, which places the fighters and either opens the
 * dialogue or calls RealStartGame. After a dialogue, StartStoryGame is the way in instead. Both
 * lead to StartGame, which gives the fighters their targets, then starts the music and, in timed
 * modes, the clock. The tutorial keeps the controls locked there and reaches its real fight
 * through ShowFightTutorial.
 */
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Opponents;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Modes.Story.Dialogue;
using Quelvaris.Game.Modes.Tutorials;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Quests;
using static Quelvaris.Game.State.HubAccess;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>Runs a match: it spawns the two fighters, starts the fight, keeps the clock and hands on the result.</summary>
internal sealed partial class GameManager : Node
{
    /// <summary>
    /// In game time, the fight begins 1.2 + 2 = 3.2 seconds after StartGame is run, with or without
    /// its banner.
    /// </summary>
    private const float SecondsBeforeBanner = 1.2f;
    private const float BannerSeconds = 2;
    private const float TutorialBannerSeconds = 2.4f;
    /// <summary>
    /// Less than the player's weight of 1.
    /// </summary>
    private const float OpponentCameraWeight = 0.7f;

    /// <summary>
    /// The two places mirror each other about the middle, 7.2 apart. Admission uses only their X;
    /// the tutorial's restart takes the whole vector.
    /// </summary>
    private static readonly Vector2 startTranformPlayer = new(-3.6f, Arena.StandingY);
    private static readonly Vector2 startTranformNpc = new(3.6f, Arena.StandingY);

    public readonly PlayerController objPlayer;
    public readonly NpcController objNPC;

    private readonly MatchDisplay display;

    /// <summary>Builds both fighters at once, so that their art and sounds are ready before the loading screen goes.</summary>
    public GameManager(MatchDisplay display)
    {
        this.display = display;
        var templates = TemplateTable.Of(World.Content);
        // The path is the number behind the enum, so an id of 3 reads "Player/3". The casts throw
        // if a template builds another kind of fighter.
        objPlayer = (PlayerController)templates.At($"Player/{(int)Hub.idPlayer}").Instantiate();
        objNPC = (NpcController)templates.At($"Npc/{(int)Hub.idNpc}").Instantiate();
    }

    public delegate void OnGamePause(bool isPause);

    public event OnGamePause? onGamePause;

    /// <summary>
    /// Valid only after OnCreate has published the manager in the current world.
    /// </summary>
    public static GameManager THIS => World.Current.Get<GameManager>();

    public Shield objLockController => display.Controls.objLockController;

    private static CinematicFocus proCinematic => Arena.THIS.Camera.Cinematic;

    /// <summary>
    /// Does nothing when no one has subscribed.
    /// </summary>
    public void OnGamePlayPause(bool isPause) => onGamePause?.Invoke(isPause);

    public void RealStartGame() => Run(StartGame(showsBanner: true));

    /// <summary>Starts the fight after a level's opening dialogue.</summary>
    public void StartStoryGame()
    {
        objLockController.Show();
        ShowStartBanner();
        // The banner is already playing, so StartGame must not play it again, but it still waits
        // its full 3.2 seconds.
        Run(StartGame(showsBanner: false));
    }

    /// <summary>Ends the tutorial's lessons and starts its real fight.</summary>
    public void ShowFightTutorial()
    {
        LogEvent("TUTORIAL_REAL_FIGHT");
        Run(IeWaitShowFight());
    }

    public void CinematicFinish()
    {
        if (proCinematic.HasTarget)
            proCinematic.Stop();
    }

    protected override void OnCreate()
    {
        // Comes first, because code started from here on may reach for GameManager.THIS.
        World.Publish(this);
        ObjectPooling.Preferences.SetInt(StaticValue.FirstTimePlay, 1);
        ReportMatch();
        // Stays off until StartGame has given both fighters their targets.
        proCinematic.IsEnabled = false;
        proCinematic.Finished += CinematicFinish;
        Run(IeStartTime());
    }

    private static void ReportMatch()
    {
        // Modes without a case, such as the tutorial, report nothing.
        switch (Hub.fightMode)
        {
            case FightMode.VesusMode:
                Count(Hub.questData, QuestAchievementEnum.QuestVersus1Time, QuestAchievementEnum.QuestVersus3Time);
                Count(Hub.achievementData, QuestAchievementEnum.AchieVersus10Time);
                LogEvent(User.versusMode switch
                {
                    ModeNpc.Easy => "VERSUS_EASY_PLAY",
                    ModeNpc.Normal => "VERSUS_NORMAL_PLAY",
                    ModeNpc.Hard => "VERSUS_HARD_PLAY",
                    _ => "VERSUS_EXTREME_PLAY",
                });
                break;
            case FightMode.StoryMode:
                Count(Hub.questData, QuestAchievementEnum.QuestStory1Time, QuestAchievementEnum.QuestStory3Time);
                break;
            case FightMode.Tournament:
                Count(Hub.questData, QuestAchievementEnum.QuestJoinTournament);
                break;
        }
    }

    private static void Count(DataQuestAchievement record, params ReadOnlySpan<QuestAchievementEnum> kinds)
    {
        foreach (QuestAchievementEnum kind in kinds)
            record.SetProgress(kind, 1, isReLoadScroll: false);
    }

    private IEnumerator<Wait> IeStartTime()
    {
        Arena.THIS.Admit(objPlayer, startTranformPlayer.X, cameraWeight: 1);
        Arena.THIS.Admit(objNPC, startTranformNpc.X, OpponentCameraWeight);
        // While this is set, InputController returns at once, so the opponent makes no decisions
        // before the fight.
        objNPC.isFreezeControl = true;
        // Lets one frame pass before the player's display and the conversation are looked up.
        yield return Wait.Frame;
        World.Get<PlayerUIInfor>().CheckSkillUI();
        if (StoryConversation.THIS.IsHaveStartConversation())
            StoryConversation.THIS.CheckStartConversation();
        else
            RealStartGame();
    }

    private IEnumerator<Wait> StartGame(bool showsBanner)
    {
        yield return Wait.Seconds(SecondsBeforeBanner);
        if (showsBanner)
            ShowStartBanner();
        yield return Wait.Seconds(BannerSeconds);
        objPlayer.SetTargetTranform(objNPC);
        objNPC.SetTargetTranform(objPlayer);
        proCinematic.IsEnabled = true;
        Sounds.PlaySoundBG(World.Random.Pick(Sounds.audioBgGame), isloop: true);
        // Untimed modes never start the clock here, so they cannot lose by it.
        if (Hub.fightMode.IsTimed())
            StartTime(MatchClock.MatchSeconds);
        // The tutorial leaves the lock alone at this point; IeWaitShowFight lifts it when the real
        // fight begins.
        if (Hub.fightMode == FightMode.Tutorial)
            TutorialController.THIS.StartTutorial();
        else
            objLockController.Hide();
    }

    private IEnumerator<Wait> IeWaitShowFight()
    {
        // Both fighters get their starting places before the banner, and are restarted only after
        // it, once the lock is off.
        objPlayer.BeforeCompleteTut(startTranformPlayer);
        objNPC.BeforeCompleteTut(startTranformNpc);
        ShowStartBanner();
        yield return Wait.Seconds(TutorialBannerSeconds);
        objLockController.Hide();
        TutorialController.THIS.ClickNoSkip();
        objPlayer.ReStartTutorial();
        objNPC.RestartTutorial();
    }

    private void ShowStartBanner()
    {
        display.skeletonStartGame.Play();
        Sounds.PlayFight();
    }
}
