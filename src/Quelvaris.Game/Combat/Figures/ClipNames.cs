/*
 * Gives the clip names as constants, so that code can match on them in patterns, and lists them
 * all in one collection. Figure looks up moves by such a name and compares the running clip's name
 * with one, so a changed string must also change wherever clips are keyed by it.
 */
namespace Quelvaris.Game.Combat.Figures;

/// <summary>The clips that every figure can play.</summary>
internal static class ClipNames
{
    public const string Appear = "appear";
    /// <summary>
    /// Figure.StartBlend tests for this name: a body that enters it with more than 25 of spin left
    /// gets up through a crouch first.
    /// </summary>
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Jump = "jump";
    public const string AirJump = "air-jump";
    public const string Fall = "fall";
    public const string Dash = "dash";
    public const string Block = "block";
    public const string Attack1 = "attack1";
    public const string Attack2 = "attack2";
    public const string Attack3 = "attack3";
    public const string Air1 = "air1";
    public const string Air2 = "air2";
    public const string Dive = "dive";
    public const string DiveLand = "dive-land";
    public const string HitFly = "hit-fly";
    public const string Hit2 = "hit2";
    public const string Hit3 = "hit3";
    public const string Hit4 = "hit4";
    public const string Held = "held";
    public const string Charge1 = "charge1";
    public const string Charge2 = "charge2";
    public const string Skill1 = "skill1";
    public const string Skill2 = "skill2";
    public const string Skill2Miss = "skill2-miss";
    public const string Dying = "dying";
    public const string Dead = "dead";
    public const string PrepareWin = "prepare-win";
    public const string Win = "win";
    public const string Beaten = "beaten";

    /// <summary>
    /// Kept by hand, so a new constant has to be added here too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Attack1, Attack2, Attack3, Air1, Air2, Dive, Skill1, Skill2, Skill2Miss, Charge1, Charge2, DiveLand,
        Appear, Idle, Run, Jump, AirJump, Fall, Dash, Block, HitFly, Hit2, Hit3, Hit4, Held, Dying, Dead, PrepareWin, Win,
        Beaten,
    ];
}
