/*
 * Plays clips on a real fighter figure and records what it reports through IFigureListener. The
 * test class is itself the listener: its callbacks write to heard, keep the last effect cue and
 * run onEvent, which lets a test act from inside a callback. Time passes only through
 * figure.Advance, so each test picks its own step. The world must be current before the figure is
 * added, and the figure is shared by all steps of a test.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Figures;

/// <summary>What a figure tells its owner while it plays clips, and in which order.</summary>
public sealed class FigureTests : IFigureListener, IDisposable
{
    private readonly World world = new(new Host(Repository.Content));
    private readonly List<string> heard = [];
    private readonly Figure figure;
    private Action? onEvent;
    private EffectCue lastCue;

    public FigureTests()
    {
        world.MakeCurrent();
        figure = world.Root.Add(new Figure("fighters/korn", "korn") { Listener = this });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A step of 5 s may jump over many events at once, yet they must arrive in the same order as
    /// at frame rate, with each handler ahead of the box it prepares.
    /// </summary>
    [Theory]
    [InlineData(Clock.FrameSeconds)]
    [InlineData(5)]
    public void EachHandlerFiresBeforeItsBoxOpensHoweverLongTheStep(float step)
    {
        figure.Play(ClipNames.Skill1, loop: false);
        figure.Advance(0);
        Assert.Empty(heard);

        while (!figure.IsFinished)
            figure.Advance(step);

        Assert.Equal(["Skill1_1", "KornSkill1Effect", "open Skill1", "close", "Skill1_2", "open Skill1", "close"], heard);
    }

    /// <summary>
    /// The handler switches to Idle during the first event, so the rest of Attack1 must be dropped
    /// even though the same Advance call had already reached past it. Idle loops and so never
    /// finishes.
    /// </summary>
    [Fact]
    public void AClipThatItsOwnHandlerLeavesRaisesNothingMore()
    {
        onEvent = () => figure.Play(ClipNames.Idle, loop: true);
        figure.Play(ClipNames.Attack1, loop: false);
        figure.Advance(5);

        Assert.Equal(["HitAtk1_1"], heard);
        Assert.False(figure.IsFinished);
    }

    /// <summary>
    /// Two seconds of the dive open a box without closing it. Only playing the next clip closes it,
    /// so a caller that never leaves the dive keeps the box open.
    /// </summary>
    [Fact]
    public void ADiveStaysDangerousUntilItIsLeft()
    {
        figure.Play(ClipNames.Dive, loop: false);
        figure.Advance(2);
        Assert.Equal(["JumpAtk3", "open Attack"], heard);

        figure.Play(ClipNames.DiveLand, loop: false);
        Assert.Equal("close", heard[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void LungesAndAimedEffectsStopAtTheOpponent(int facing)
    {
        (float Lunge, float Aim) Against(float distance)
        {
            figure.Facing = facing;
            figure.Opponent = world.Root.Add(new Node { Position = new Vector2(distance * facing, 0) });
            figure.Play(ClipNames.Skill1, loop: false);
            float furthest = 0;
            while (!figure.IsFinished)
            {
                figure.Advance(Clock.FrameSeconds);
                // Lunge is signed by direction, so multiplying by facing makes forward positive on
                // both sides. The cue's offset needs no such change, as it is already measured
                // along the facing.
                furthest = Math.Max(furthest, figure.Lunge * facing);
            }

            Assert.Equal(0, figure.Lunge);
            return (furthest, lastCue.Offset.X);
        }

        (float Lunge, float Aim) near = Against(2), far = Against(4);

        // With the opponent at 2 the lunge is cut short; at 4 it has room to run. The aimed effect
        // moves by exactly the 2 units between them.
        Assert.InRange(near.Lunge, 0.1f, 0.6f);
        Assert.InRange(far.Lunge, 1.5f, 2.6f);
        Assert.Equal(2, far.Aim - near.Aim, tolerance: 0.001);
    }

    /// <summary>
    /// The listener is removed because recording words would itself allocate, and ghosting is
    /// switched on so that its drawing is measured too.
    /// </summary>
    [Fact]
    public void PlayingAndDrawingAllocateNothing()
    {
        var canvas = new Canvas();
        (figure.Listener, figure.ghostingEnabled) = (null, true);
        long BytesForAllClips()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < ClipNames.All.Count; i++)
            {
                for (figure.Play(ClipNames.All[i], loop: false); !figure.IsFinished; figure.Advance(Clock.FrameSeconds))
                    world.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass fills caches and buffers, and only the second is held to zero bytes.
        BytesForAllClips();
        Assert.Equal(0, BytesForAllClips());
    }

    /// <summary>
    /// The name is recorded before onEvent runs, so whatever the action causes comes later in the
    /// list.
    /// </summary>
    void IFigureListener.OnClipEvent(string name)
    {
        heard.Add(name);
        onEvent?.Invoke();
    }

    void IFigureListener.OnBoxOpened(StrikeBox box) => heard.Add($"open {box.Kind}");

    void IFigureListener.OnBoxClosed(StrikeBox box) => heard.Add("close");

    void IFigureListener.OnSoundCue(string address) => heard.Add(address);

    void IFigureListener.OnEffectCue(EffectCue cue)
    {
        heard.Add($"{cue.Effect}");
        lastCue = cue;
    }
}
