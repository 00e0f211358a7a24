/*
 * Chooses and plays short scripts of key presses from a delayed view of the opponent. The base
 * class calls Watch on each frame, which records a glimpse and now and then draws a new mood,
 * before it advances the script. Think runs when the last script has ended and picks the next from
 * distance, mood and chance. The scripts read Gap and Towards afresh as they go, so they follow
 * the opponent while they run.
 */
using Quelvaris.Engine.Input;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Workbench.Driving;

namespace Quelvaris.Workbench.Bots;

/// <summary>Plays like a fair human: it sees the opponent a quarter of a second late, and now presses, now baits.</summary>
internal sealed class SensibleBot(GameDriver game, Random random) : Bot(game, random)
{
    private const int ReactionFrames = 15;
    private const float SwingReach = 3.2f;
    private const float SkillReach = 4.5f;

    /// <summary>Near enough to lure the opponent on, too far for it to strike.</summary>
    private const float BaitingDistance = 6;

    /// <summary>How far a distance is misjudged at most, either way.</summary>
    private const float Misjudgement = 0.5f;

    private const int MoodFrames = 90;
    private const int MostFramesInWait = 50;
    private const double Patience = 0.6;

    /// <summary>
    /// Holds at most the last 15 glimpses, and the oldest is what the bot sees. Watch adds one
    /// before Think can run, so Peek finds something even on the first frame.
    /// </summary>
    private readonly Queue<Glimpse> glimpses = new();
    private int frames;
    private bool isPatient;

    private Glimpse Seen => glimpses.Peek();

    /// <summary>The gap to where the opponent would be now, had it kept going the way it was seen to.</summary>
    private Vector2 Gap => Seen.Place + new Vector2(Seen.Speed * ReactionFrames * Clock.FrameSeconds, 0) - Self.Position;

    private Key Towards => Gap.X > 0 ? Right : Left;

    protected override void Watch()
    {
        BaseController opponent = Self.targetBase;
        bool isCharging = opponent.skeletonPlayer.ClipName is ClipNames.Charge1 or ClipNames.Charge2;
        glimpses.Enqueue(new Glimpse(opponent.Position, opponent.velocity.X, isCharging, opponent.isDefending));
        if (glimpses.Count > ReactionFrames)
            glimpses.Dequeue();
        // The mood is drawn on frames 0, 90, 180 and so on; a bait that fails ends patience
        // sooner.
        if (frames++ % MoodFrames == 0)
            isPatient = Chance(Patience);
    }

    /// <summary>
    /// The tests run roughly from near to far, so their order matters. At a distance of 5, a
    /// patient bot baits, while an impatient one jumps in 6 times in 100 and otherwise walks
    /// closer. Dashes come only beyond 9.6.
    /// </summary>
    protected override IEnumerable<int> Think()
    {
        float distance = MathF.Abs(Gap.X);
        bool isLevel = MathF.Abs(Gap.Y) < 2;
        if (Seen.IsCharging)
            return Chance(0.5) ? Guard() : Pause(30);
        if (distance < SkillReach && isLevel && !Seen.IsBlocking && ReadySkill() is { } skill && Chance(0.4))
            return TurnAndPress(skill);
        if (distance < SwingReach && isLevel)
            return Chance(0.12) ? Guard() : Swing();
        if (distance < BaitingDistance && isPatient)
            return Bait();
        if (distance < 2 * SwingReach && Chance(0.06))
            return JumpIn();
        return Approach(dashes: distance > 3 * SwingReach && Chance(0.2));
    }

    /// <summary>
    /// Skill2 is preferred when both are ready. Null makes Think fall through to its other choices.
    /// </summary>
    private Key? ReadySkill() => Self.CanUsingSkill2() ? Skill2 : Self.CanUsingSkill1() ? Skill1 : null;

    private IEnumerable<int> Pause(int length)
    {
        LetGo();
        yield return length;
    }

    private IEnumerable<int> Guard()
    {
        LetGo();
        // Waits out a stopped clock frame by frame, so the delay and the block are not used up
        // during it.
        while (Self.Clock.IsStopped)
            yield return 1;

        yield return Random.Next(1, 8);
        HoldOnly(Defend);
        yield return Random.Next(20, 40);
        LetGo();
    }

    /// <summary>
    /// The direction stays held when the script ends, so the walk carries on until another script
    /// changes the keys.
    /// </summary>
    private IEnumerable<int> Approach(bool dashes)
    {
        HoldOnly(Towards);
        yield return 4;
        if (dashes)
            Tap(Dash);
    }

    /// <summary>Stands its ground, and swings as the opponent walks into reach.</summary>
    private IEnumerable<int> Bait()
    {
        HoldOnly(Towards);
        yield return 1;
        LetGo();
        // The misjudgement is drawn once for each bait, which puts the reach between 3.2 and 4.2.
        float reach = SwingReach + Misjudgement + Random.Between(-Misjudgement, Misjudgement);
        for (int waited = 0; waited < MostFramesInWait && !Seen.IsCharging; waited++)
        {
            if (MathF.Abs(Gap.X) < reach)
            {
                foreach (int wait in Swing())
                    yield return wait;
                // Leaving here skips the loss of patience below, which is only for a bait that ran
                // out of time or met a charge.
                yield break;
            }

            yield return 1;
        }

        isPatient = false;
    }

    /// <summary>
    /// A patient bot draws 0 or 1 and so does not swing with the stick towards the opponent; an
    /// impatient one may draw 2.
    /// </summary>
    private IEnumerable<int> Swing() => Random.Next(isPatient ? 2 : 3) switch
    {
        0 => TurnAndPress(Attack),
        1 => TurnAndPress(Attack, Up),
        _ => TurnAndPress(Attack, Towards),
    };

    private IEnumerable<int> TurnAndPress(Key button, params Key[] stick)
    {
        // Turning needs the direction held for two frames first. HoldOnly then swaps it for the
        // stick, and an empty stick lets go of everything.
        if (Self.Facing != MathF.Sign(Gap.X))
        {
            HoldOnly(Towards);
            yield return 2;
        }

        HoldOnly(stick);
        Tap(button);
        yield return Random.Next(8, 16);
    }

    private IEnumerable<int> JumpIn()
    {
        HoldOnly(Towards);
        Tap(Jump);
        yield return Random.Next(22, 40);
        // The gap is read again in the air, 22 to 39 frames after the jump, to choose between
        // striking down and striking forwards.
        HoldOnly(MathF.Abs(Gap.X) < 2 ? Down : Towards);
        Tap(Attack);
        yield return 20;
    }

    private readonly record struct Glimpse(Vector2 Place, float Speed, bool IsCharging, bool IsBlocking);
}
