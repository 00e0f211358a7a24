/*
 * Compares the effect files with the pool table and the templates, then draws effects at sampled
 * moments to measure how much they fill. LargestFill does the measuring for both drawing tests, in
 * the world of the test's own bench.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;
using Quelvaris.Workbench.Shots;

namespace Quelvaris.Tests.Content;

/// <summary>Every effect's file loads, finds its sprites and draws something that a slow renderer can afford.</summary>
public sealed class EffectContentTests : IDisposable
{
    private const string Folder = "data/effects";
    /// <summary>
    /// The area of a view 7 units high and as wide as the screen's proportions make it; at 16 to 9
    /// that is about 87 square units.
    /// </summary>
    private const float ScreenSquareUnits = 7f * 7 * Screen.Width / Screen.Height;

    private readonly HubBench bench = new();

    private ContentFolder Content => bench.World.Content;

    /// <summary>
    /// Cuts the folder, the slash and the extension: data/effects/pooled/x.json becomes pooled/x,
    /// the form that the pool table uses.
    /// </summary>
    private IEnumerable<string> Addresses =>
        Content.List(Folder, "*.json").Select(file => Path.ChangeExtension(file, null)[(Folder.Length + 1)..]);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EveryPooledEffectHasAFileOfItsOwn()
    {
        string[] pooled = [.. Addresses.Where(address => address.StartsWith("pooled/", StringComparison.Ordinal))];

        Assert.Equal(PoolTable.Of(Content).items.Select(row => row.objectToPool).Order(), pooled.Order());
        // Compares whole texts, so a file copied under a second name fails.
        Assert.Distinct(pooled.Select(address => Content.ReadText($"{Folder}/{address}.json")));
    }

    [Fact]
    public void OnlyBeamsAndProjectilesLackATimer()
    {
        // The expected tags must stand in the enum's order, because the filter keeps it.
        Assert.Equal(
            [EffectEnum.VeriSkill1, EffectEnum.VeriSkill2, EffectEnum.TegaSkill1, EffectEnum.TegaSkill2, EffectEnum.RaigarSkill1],
            Enum.GetValues<EffectEnum>().Where(tag => !EffectTemplates.Create(tag).Children.OfType<DisableWithTime>().Any()));
    }

    [Fact]
    public void EveryEffectDrawsFiniteShapes()
    {
        // The lower bound catches an effect that draws next to nothing, the upper one an infinite
        // area. A NaN at any sampled moment fails too, since MathF.Max passes it on.
        Assert.All(Addresses, address => Assert.InRange(LargestFill(new Effect(address)), 0.1f, float.MaxValue));
    }

    [Fact]
    public void NoPooledEffectFillsMuchMoreThanOneScreen()
    {
        Assert.All(
            Enum.GetValues<EffectEnum>(),
            tag => Assert.InRange(LargestFill(EffectTemplates.Create(tag)) / ScreenSquareUnits, 0, 1.5f));
    }

    private float LargestFill(Effect effect)
    {
        effect.Length = 10;
        bench.World.Root.Add(effect);
        var canvas = new Canvas();
        float largest = 0;
        // Samples every 0.05 up to the end, so a peak between two samples can go unseen, and a
        // duration of zero gives 0.
        for (float time = 0; time < effect.Duration; time += 0.05f)
        {
            // Without this, each moment would be measured together with the shapes of those before
            // it.
            canvas.Clear();
            effect.DrawMoment(canvas, time);
            largest = MathF.Max(largest, Coverage.Filled(canvas.List));
        }

        return largest;
    }
}
