/*
 * Plays clips on a single figure in an otherwise empty world and listens to it, since the test
 * class is itself the figure's listener. Each callback appends a line to Heard, so the tests can
 * compare the exact order of handlers, boxes, sounds and effects. A test may set onEvent to act
 * from inside a clip event, and lastCue keeps the latest effect for the aiming test. The remaining
 * tests read the figure's lunge and pose directly, after advancing it by hand.
 */
using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>What a figure tells its owner while it plays clips, and in which order.</summary>
public sealed class FigureTests : EmptyWorld, IFigureListener
{
    private readonly Figure figure;
    /// <summary>
    /// Runs inside the figure's own Advance, after the event's name is recorded; null means that a
    /// test only listens.
    /// </summary>
    private Action? onEvent;
    private EffectCue lastCue;

    public FigureTests() =>
        figure = World.Root.Add(new Figure("fighters/korn", "korn") { Listener = this });

    /// <summary>
    /// A step of five seconds crosses many events in one call and must still report them in the
    /// order that single frames give.
    /// </summary>
    [Theory]
    [InlineData(Clock.FrameSeconds)]
    [InlineData(5)]
    public void EachHandlerFiresBeforeItsBoxOpensHoweverLongTheStep(float step)
    {
        figure.Play(ClipNames.Skill1, loop: false);
        // A step of zero seconds must raise nothing, although the clip has begun.
        figure.Advance(0);
        Assert.Empty(Heard);

        while (!figure.IsFinished)
            figure.Advance(step);

        Assert.Equal(["Skill1_1", "KornSkill1Effect", "open Skill1", "close", "Skill1_2", "open Skill1", "close"], Heard);
    }

    [Fact]
    public void AClipThatItsOwnHandlerLeavesRaisesNothingMore()
    {
        // The first handler switches to Idle in the middle of the five-second step. What is left
        // of that step must raise no further event of the abandoned clip.
        onEvent = () => figure.Play(ClipNames.Idle, loop: true);
        figure.Play(ClipNames.Attack1, loop: false);
        figure.Advance(5);

        Assert.Equal(["HitAtk1_1"], Heard);
        Assert.False(figure.IsFinished);
    }

    [Fact]
    public void ADiveStaysDangerousUntilItIsLeft()
    {
        figure.Play(ClipNames.Dive, loop: false);
        figure.Advance(2);
        Assert.Equal(["JumpAtk3", "open Attack"], Heard);

        // No Advance follows, so the close must come from Play itself. Two seconds of the dive
        // alone have left the box open.
        figure.Play(ClipNames.DiveLand, loop: false);
        Assert.Equal("close", Heard[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void LungesAndAimedEffectsStopAtTheOpponent(int facing)
    {
        (float Lunge, float Aim) Against(float distance)
        {
            // Each call turns the figure, gives it a new opponent in front (behind, for a negative
            // distance) and plays the whole skill.
            figure.Facing = facing;
            figure.Opponent = World.Root.Add(new Node { Position = new Vector2(distance * facing, 0) });
            figure.Play(ClipNames.Skill1, loop: false);
            float furthest = 0;
            while (!figure.IsFinished)
            {
                figure.Advance(Clock.FrameSeconds);
                // Multiplying by the facing makes a forward lunge positive on either side.
                furthest = Math.Max(furthest, figure.Lunge * facing);
            }

            Assert.Equal(0, figure.Lunge);
            return (furthest, lastCue.Offset.X);
        }

        (float Lunge, float Aim) near = Against(2), far = Against(4);

        // Neither an opponent at 0.8 nor one slightly behind the figure leaves room for a lunge.
        Assert.Equal((0, 0), (Against(0.8f).Lunge, Against(-0.2f).Lunge));
        Assert.InRange(near.Lunge, 0.1f, 0.6f);
        Assert.InRange(far.Lunge, 1.5f, 2.6f);
        // The opponent stands 4 - 2 = 2 units further away, so the effect must land 2 further too.
        // The offset counts forward, which is why it isn't multiplied by the facing.
        Assert.Equal(2, far.Aim - near.Aim, tolerance: 0.001);
    }

    [Fact]
    public void AThrownFighterGetsUpThroughACrouchInsteadOfFloatingUpright()
    {
        figure.Play(ClipNames.HitFly, loop: false);
        while (!figure.IsFinished)
            figure.Advance(Clock.FrameSeconds);
        figure.Play(ClipNames.Idle, loop: true);
        const int frames = 40;
        // The yardstick is Idle's own hip height at frame 40, the frame reached when the loop
        // below ends.
        float standing = figure.Moves[ClipNames.Idle].Track.At(frames)[Channel.HipsY];

        List<Pose> poses = [];
        for (int frame = 0; frame < frames; frame++)
        {
            figure.Advance(Clock.FrameSeconds);
            poses.Add(figure.Pose);
        }

        // Larger values are higher here. At the lowest point the body must already be nearly
        // upright, or it would rise while still turned.
        Pose lowest = poses.MinBy(pose => pose[Channel.HipsY]);
        Assert.True(lowest[Channel.HipsY] < standing - 15, $"the hips sink no lower than {lowest[Channel.HipsY]}");
        Assert.True(Math.Abs(lowest[Channel.Spin]) < 25, $"the body is still turned {lowest[Channel.Spin]} degrees in its crouch");
        Assert.Equal(standing, poses[^1][Channel.HipsY], 0);
    }

    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        // The listener is taken away because this class builds strings and grows a list in its
        // callbacks, which would be counted too. Ghosting is on so that its drawing is covered.
        var canvas = new Canvas();
        (figure.Listener, figure.ghostingEnabled) = (null, true);
        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            for (int i = 0; i < ClipNames.All.Count; i++)
            {
                for (figure.Play(ClipNames.All[i], loop: false); !figure.IsFinished; figure.Advance(Clock.FrameSeconds))
                    World.Draw(canvas);
            }
        }));
    }

    void IFigureListener.OnClipEvent(string name)
    {
        Heard.Add(name);
        onEvent?.Invoke();
    }

    void IFigureListener.OnBoxOpened(StrikeBox box) => Heard.Add($"open {box.Kind}");

    void IFigureListener.OnBoxClosed(StrikeBox box) => Heard.Add("close");

    void IFigureListener.OnSoundCue(string address) => Heard.Add(address);

    void IFigureListener.OnEffectCue(EffectCue cue)
    {
        Heard.Add($"{cue.Effect}");
        lastCue = cue;
    }
}
