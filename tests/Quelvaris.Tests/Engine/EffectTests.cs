/*
 * Runs effects on a bench world and judges them by the corners they draw. A test adds an effect to
 * the root, advances some frames and compares what is rendered before and after. Rendering goes to
 * one shared canvas that is cleared first, and the positions are copied out, so earlier results
 * stay comparable.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.State;

namespace Quelvaris.Tests.Engine;

/// <summary>How effects start, stop, follow their clock and leave particles behind.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly HubBench bench = new();
    private readonly Canvas canvas = new();

    private Node Root => bench.World.Root;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void APooledEffectHidesItselfAndStartsAfreshWhenShown()
    {
        Effect spark = Root.Add(EffectTemplates.Create(EffectEnum.HitAtkFx));
        // Sixty frames outlast the spark, which must then have hidden itself without being told.
        bench.RunFrames(60);
        Assert.False(spark.IsShown);

        spark.Show();
        bench.RunFrames(2);

        Assert.True(spark.IsPlaying);
        Assert.NotEmpty(Corners(spark));
    }

    [Fact]
    public void OnlyARealTimeEffectMovesWhileGameTimeStandsStill()
    {
        Effect spark = Root.Add(EffectTemplates.Create(EffectEnum.HitAtkFx));
        Effect aura = Root.Add(FighterEffects.ChargeAura(1, Rgba.White));
        aura.Show();
        // Both effects get a few frames to put something on the canvas before the clock stops.
        bench.RunFrames(3);
        (Vector2[] sparkBefore, Vector2[] auraBefore) = (Corners(spark), Corners(aura));

        // Holding the clock stops game time while frames go on. The spark must freeze exactly, and
        // only the aura may move.
        bench.World.Clock.Hold(this);
        bench.RunFrames(60);

        Assert.Equal(sparkBefore, Corners(spark));
        Assert.NotEqual(auraBefore, Corners(aura));
    }

    [Fact]
    public void StoppedDustStaysWhereItWasRaisedUntilItHasSettled()
    {
        Effect dust = Root.Add(FighterEffects.RunningDust().At(5, 0));
        bench.RunFrames(5);
        // Being added does not start the dust; it needs Play.
        Assert.Empty(Corners(dust));
        dust.Play();
        bench.RunFrames(90);

        dust.Stop();
        // The emitter jumps away to 50. Particles tied to it would follow, but those already
        // raised must stay near 5, where it stood.
        dust.Position = new Vector2(50, 0);
        bench.RunFrames(3);

        Assert.False(dust.IsPlaying);
        Assert.NotEmpty(Corners(dust));
        Assert.All(Corners(dust), corner => Assert.InRange(corner.X, 3, 6));
        // Stopping only ends the supply: three frames later dust is still visible, and after 30
        // more it is gone.
        bench.RunFrames(30);
        Assert.Empty(Corners(dust));
    }

    [Fact]
    public void ABeamIsDrawnAsLongAsItIsTold()
    {
        Effect beam = Root.Add(EffectTemplates.Create(EffectEnum.VeriSkill1));
        beam.Length = 12;

        // The beam's end may reach up to one unit beyond its length.
        Assert.InRange(Corners(beam).Max(corner => corner.X), 12, 13);
    }

    [Fact]
    public void DrawingAllocatesNothing()
    {
        Effect wheel = Root.Add(EffectTemplates.Create(EffectEnum.RaigarSkill1));
        // Lets the effect get going first, as an empty one would prove little.
        bench.RunFrames(30);
        Assert.Equal(0, Allocations.OnceWarm(() =>
        {
            // Clearing inside the measured action keeps the vertex list from growing with each
            // repetition.
            canvas.Clear();
            wheel.Render(canvas);
        }));
    }

    private Vector2[] Corners(Effect effect)
    {
        canvas.Clear();
        effect.Render(canvas);
        return [.. canvas.List.Vertices.ToArray().Select(corner => corner.Position)];
    }
}
