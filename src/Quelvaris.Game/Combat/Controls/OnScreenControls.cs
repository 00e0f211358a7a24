/*
 * Builds the on-screen controls of a match and sets their opacity anew each frame. The constructor
 * fills face with the joystick and buttons, then derives from that tree the lists that Step walks.
 * Step keeps three fades that multiply: the lock's on face, faintness for play with keys or a
 * gamepad, and seeThrough for a fighter behind a single control. A control moved out from under
 * face escapes the first two, because both depend on its parent.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Hud;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.State.Roster;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>
/// The joystick and the six action buttons, with the lock that covers them. They fade while locked and, once the fight is
/// played with keys or a gamepad, to a faint form in which only the names of the keys stand out; the pointer brings them
/// back.
/// </summary>
internal sealed class OnScreenControls : Node, IFrameStep
{
    private const float LockedOpacity = 0.4f;
    private const float FaintOpacity = 0.22f;
    private const float SeeThroughOpacity = 0.5f;
    private const float FighterMargin = 45;
    /// <summary>
    /// This is a step per call of Step, not per second. From full to faint takes 13 steps (0.78 /
    /// 0.06), and from locked to full takes 10.
    /// </summary>
    private const float FadePerFrame = 0.06f;
    /// <summary>
    /// The skill buttons, their dials and their icons all take their size from this, so they stay
    /// matched when it changes.
    /// </summary>
    private const float SkillSize = 76;
    private const float MoveSize = 68;

    public readonly Shield objLockController = new();
    public readonly VariableJoystick Stick = new(side: 210) { snapX = true, snapY = true, deadZone = 0.2f, handleRange = 0.5f };
    public readonly ControlButton Attack = new(PlayerController.InputMeleeAttack, 100, Tone.Red, Key.J, Key.PadWest);
    public readonly ControlButton Jump = new(PlayerController.InputJump, MoveSize, Tone.Teal, Key.K, Key.Space, Key.PadSouth);

    public readonly ControlButton Dash =
        new(PlayerController.InputDashSkill, MoveSize, Tone.Teal, Key.L, Key.PadRightShoulder, Key.PadRightTrigger);

    public readonly ControlButton Defend =
        new(PlayerController.InputDefSkill, MoveSize, Tone.Teal, Key.H, Key.PadLeftShoulder, Key.PadLeftTrigger);

    public readonly ControlButton Skill1 = new(PlayerController.InputSkill1, SkillSize, Tone.Violet, Key.U, Key.PadNorth);
    public readonly ControlButton Skill2 = new(PlayerController.InputSkill2, SkillSize, Tone.Violet, Key.I, Key.PadEast);
    public readonly CooldownDial imgReloadDash = new(MoveSize);
    public readonly CooldownDial imgReloadSkill1 = new(SkillSize);
    public readonly CooldownDial imgReloadSkill2 = new(SkillSize);
    public readonly Image objContainMoveKey = Art("match/move-keys");
    public readonly Node StickKeys = KeyCap("W A S D");
    public readonly Image imgTop = Arrow(0, -1, degrees: 0);
    public readonly Image imgRight = Arrow(1, 0, degrees: 90);
    public readonly Image imgDown = Arrow(0, 1, degrees: 180);
    public readonly Image imgLeft = Arrow(-1, 0, degrees: 270);

    /// <summary>
    /// Being a child of this node is how Step tells a control in its usual place from one that was
    /// lifted out.
    /// </summary>
    private readonly Node face;
    /// <summary>
    /// Gathered once, so a control that later changes parent keeps its entry and still fades when a
    /// fighter stands behind it.
    /// </summary>
    private readonly Widget[] all;
    /// <summary>
    /// Runs parallel to all, index by index. It is kept apart from the control's own opacity, which
    /// is a product with faintness and so cannot serve as the starting point of the next fade.
    /// </summary>
    private readonly float[] seeThrough;
    private readonly (Node Cap, Widget Control)[] caps;
    /// <summary>
    /// Stays at -1 until the first Step, which keeps IsFaint false until then.
    /// </summary>
    private int keyPressesBefore = -1;
    /// <summary>
    /// Never falls below FaintOpacity, so Step can divide by it.
    /// </summary>
    private float faintness = 1;

    public OnScreenControls(CharacterGeneralData player)
    {
        Add(new NamedButtons());
        face = Add(new Node().Faded(LockedOpacity).With(
            Stick.Named("Stick").At(-524, 252).With(
                objContainMoveKey.With(Letter("W", 0, -1), Letter("A", -1, 0), Letter("S", 0, 1), Letter("D", 1, 0)),
                StickKeys.At(0, 84),
                imgTop,
                imgRight,
                imgDown,
                imgLeft),
            Defend.At(282, 302).With(Icon("defend", 44)),
            Dash.At(366, 302).With(Icon("dash", 44), imgReloadDash),
            Jump.At(450, 302).With(Icon("jump", 44)),
            Attack.At(556, 280).With(Icon("attack", 68)),
            Skill1.At(466, 206).With(SkillIcon(player.sprSkill1), imgReloadSkill1),
            Skill2.At(562, 168).With(SkillIcon(player.sprSkill2), imgReloadSkill2)));
        Add(objLockController);
        // Must come after face has been filled, since the children are read here once and the list
        // is not refreshed.
        all = [.. face.Children.OfType<Widget>()];
        seeThrough = [.. all.Select(_ => 1f)];
        // Pairs each key name with the control that carries it. The four letters and the W A S D
        // cap all sit on the joystick, so they follow its faintness.
        caps =
        [
            .. all.OfType<ControlButton>().Select(button => (button.Cap, (Widget)button)),
            (StickKeys, Stick),
            .. objContainMoveKey.Children.Select(letter => (letter, (Widget)Stick)),
        ];
    }

    /// <summary>Whether keys or a gamepad have steered since the fight began, and the pointer has not been used since.</summary>
    public bool IsFaint => keyPressesBefore >= 0 && World.Input.KeyPresses > keyPressesBefore && !World.Input.IsPointerInUse;

    /// <summary>A control also fades while a fighter stands behind it, so that neither is ever lost from sight.</summary>
    public void Step()
    {
        // Takes the count of the first step as the baseline, so that keys pressed before the fight
        // do not make the controls faint.
        if (keyPressesBefore < 0)
            keyPressesBefore = World.Input.KeyPresses;
        face.Opacity = Fade(face.Opacity, objLockController.IsShown, LockedOpacity);
        faintness = Fade(faintness, IsFaint, FaintOpacity);
        GameManager match = GameManager.THIS;
        // Fighters stand in arena coordinates, so both are brought to the screen before their
        // distance to a control is measured.
        Matrix3x2 toScreen = World.Viewpoint.ArenaToScreen;
        var player = Vector2.Transform(match.objPlayer.Position, toScreen);
        var opponent = Vector2.Transform(match.objNPC.Position, toScreen);
        for (int i = 0; i < all.Length; i++)
        {
            Widget control = all[i];
            float nearest = MathF.Min(Vector2.Distance(player, control.Position), Vector2.Distance(opponent, control.Position));
            // The reach is half the control's width plus the margin: a control 68 wide fades once
            // a fighter is nearer than 34 + 45 = 79.
            seeThrough[i] = Fade(seeThrough[i], nearest < (control.Size.X / 2) + FighterMargin, SeeThroughOpacity);

            // A control that a lesson has lifted out is shown whole.
            control.Opacity = seeThrough[i] * (control.Parent == face ? faintness : 1);
        }

        // A key's name divides out the faintness of the control that it sits on.
        foreach ((Node cap, Widget control) in caps)
            cap.Opacity = control.Parent == face ? 1 / faintness : 1;
    }

    /// <summary>
    /// Moves one step down or up and clamps the result, so it can be called in every frame and
    /// rests at either end: 0.25 on its way down to 0.22 would become 0.19 and is held at 0.22.
    /// </summary>
    private static float Fade(float opacity, bool fadesOut, float least) =>
        Math.Clamp(opacity + (fadesOut ? -FadePerFrame : FadePerFrame), least, 1);

    /// <summary>
    /// The direction is given in whole steps, with y growing downwards: (0, -1) puts the arrow 64
    /// above the stick's centre.
    /// </summary>
    private static Image Arrow(int x, int y, float degrees) =>
        Art("match/arrow").At(x * 64, y * 64).Turned(degrees).Set(arrow => arrow.Tint = default);

    /// <summary>
    /// Letters lie 40 from the centre and one unit to the left, so D comes to (39, 0) and A to
    /// (-41, 0).
    /// </summary>
    private static Label Letter(string key, int x, int y) =>
        Plain(key, TextStyles.Heading(20, Palette.Cream), 34, 28).At((x * 40) - 1, y * 40);

    private Image SkillIcon(string address) => new(World.Art.Get(address), SkillSize - 2, SkillSize - 2);
}
