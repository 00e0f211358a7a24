using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;

namespace Quelvaris.Workbench.Gamepad;

/// <summary>
/// Plays a practice match in the real window with a virtual gamepad: the stick walks, each button does its action, Start
/// pauses and resumes, and pulling the plug pauses. It outlives the scenes, and ends the run when it is done.
/// </summary>
internal sealed class PadTrial(VirtualGamepad pad, TextWriter report) : Node
{
    /// <summary>A crowded machine with software drawing may need this many frames to load the match.</summary>
    private const int LoadingFrames = 60 * 60;
    private const int ActionFrames = 3 * 60;

    /// <summary>Longer than the longest cooldown.</summary>
    private const int CooldownFrames = 30 * 60;
    private const int WalkFrames = 40;
    private const float LeastWalk = 0.5f;
    private const int Attempts = 3;
    private const int AttemptFrames = 30;
    private const int RestFrames = 10;

    private static readonly (string Name, int Control, bool IsTrigger, PlayerState State)[] Actions =
    [
        ("the south button jumps", VirtualGamepad.South, false, PlayerState.Jump),
        ("the west button attacks", VirtualGamepad.West, false, PlayerState.AttackNormal),
        ("the north button starts skill 1", VirtualGamepad.North, false, PlayerState.Skill1),
        ("the east button starts skill 2", VirtualGamepad.East, false, PlayerState.Skill2),
        ("the left shoulder defends", VirtualGamepad.LeftShoulder, false, PlayerState.Def),
        ("the right shoulder dashes", VirtualGamepad.RightShoulder, false, PlayerState.Dash),
        ("the left trigger defends", VirtualGamepad.LeftTrigger, true, PlayerState.Def),
        ("the right trigger dashes", VirtualGamepad.RightTrigger, true, PlayerState.Dash),
    ];

    private static readonly (string Name, bool IsPaused)[] StartPresses = [("Start pauses", true), ("Start resumes", false)];

    private int failures;

    public bool Passed => failures == 0;

    /// <summary>Sets the match up before the first frame.</summary>
    public static void Prepare(ObjectPooling hub)
    {
        Driving.QuickMatch.SkipTutorials();
        (hub.fightMode, hub.UserEmpty.characterID, hub.idPlayer) = (FightMode.Training, CharacterID.Ruto, CharacterID.Ruto);
        ObjectPooling.LoadingScene.LoadNewScene(MatchScene.Name);
    }

    protected override void OnFirstFrame() => Run(Play());

    private static PlayerController Player => GameManager.THIS.objPlayer;

    private static GameplaySetting PausePanel => World.Current.Get<GameplaySetting>();

    private static bool IsFightOn =>
        World.Current.Find<GameManager>() is { } match && !match.objLockController.IsShown && !match.objPlayer.isFreezeControl;

    /// <summary>Whether the fighter stands ready for this action, its cooldown over.</summary>
    private static bool IsReady(PlayerController player, PlayerState action) =>
        player is { isCanMove: true, isCanAttack: true, isUsingSkill: false, isHitting: false, isGround: true, isDefending: false }
        && !World.Current.Clock.IsStopped
        && action switch
        {
            PlayerState.Skill1 => player.isReloadSkill1,
            PlayerState.Skill2 => player.isReloadSkill2,
            PlayerState.Dash => player.CanUsingDash(),
            _ => true,
        };

    private IEnumerator<Wait> Play()
    {
        foreach (Wait wait in Within(LoadingFrames, "the practice match starts", () => IsFightOn))
            yield return wait;

        foreach (float side in (float[])[1, -1])
        {
            float start = Player.Position.X;
            pad.SetAxis(VirtualGamepad.LeftX, side);
            for (int frame = 0; frame < WalkFrames; frame++)
                yield return Wait.Frame;
            pad.SetAxis(VirtualGamepad.LeftX, 0);
            if (Passed)
                Check($"the stick walks the fighter {(side > 0 ? "right" : "left")}", (Player.Position.X - start) * side > LeastWalk);
            foreach (Wait wait in Within(ActionFrames, "the fighter stops when the stick is let go", () => !Player.isInputMoving, isQuiet: true))
                yield return wait;
        }

        foreach ((string name, int control, bool isTrigger, PlayerState state) in Actions)
        {
            // A fighter that has just landed may still ignore a press, as a player finds, who then presses again.
            bool isObeyed = false;
            for (int attempt = 0; attempt < Attempts && !isObeyed; attempt++)
            {
                foreach (Wait wait in Within(CooldownFrames, $"the fighter gets ready: {name}", () => IsReady(Player, state), isQuiet: true))
                    yield return wait;
                Set(control, isTrigger, true);
                for (int frame = 0; frame < AttemptFrames && !isObeyed; frame++)
                {
                    yield return Wait.Frame;
                    isObeyed = Player.playerState == state;
                }

                Set(control, isTrigger, false);

                // SDL tells only of changes, so a release and a press in one frame would tell of nothing.
                for (int frame = 0; frame < RestFrames; frame++)
                    yield return Wait.Frame;
            }

            if (Passed)
                Check(name, isObeyed);
        }

        foreach (Wait wait in Within(CooldownFrames, "the fighter gets ready to pause", () => IsReady(Player, PlayerState.None), isQuiet: true))
            yield return wait;
        foreach ((string name, bool isPaused) in StartPresses)
        {
            pad.SetButton(VirtualGamepad.Start, true);
            foreach (Wait wait in Within(ActionFrames, name, () => PausePanel.IsVisible == isPaused))
                yield return wait;
            pad.SetButton(VirtualGamepad.Start, false);
            for (int frame = 0; frame < RestFrames; frame++)
                yield return Wait.Frame;
        }

        if (!Passed)
            yield break;
        pad.Unplug();
        foreach (Wait wait in Within(ActionFrames, "unplugging the gamepad pauses the fight", () => PausePanel.IsVisible))
            yield return wait;
        World.Quit();
    }

    private void Set(int control, bool isTrigger, bool isDown)
    {
        if (isTrigger)
            pad.SetAxis(control, isDown ? 1 : 0);
        else
            pad.SetButton(control, isDown);
    }

    /// <summary>Waits a frame at a time until the condition holds; a failure ends the trial at once.</summary>
    /// <param name="isQuiet">Whether only a failure is reported.</param>
    private IEnumerable<Wait> Within(int frames, string what, Func<bool> condition, bool isQuiet = false)
    {
        if (!Passed)
            yield break;
        for (int frame = 0; !condition(); frame++)
        {
            if (frame == frames)
            {
                Check(what, false);
                yield break;
            }

            yield return Wait.Frame;
        }

        if (!isQuiet)
            Check(what, true);
    }

    private void Check(string what, bool holds)
    {
        report.WriteLine($"{(holds ? "ok" : "FAILED")}: {what}");
        if (holds)
            return;
        Key[] held = [.. Enum.GetValues<Key>().Where(World.Input.IsHeld)];
        report.WriteLine($"  the fighter is {Player.playerState}, and the keys held are: {string.Join(", ", held)}");
        failures++;
        pad.Unplug();
        World.Quit();
    }
}
