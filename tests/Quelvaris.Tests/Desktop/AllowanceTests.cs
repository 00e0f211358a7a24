/*
 * Tests the budget that spreads drawing work over frames, and the mesh that lets a text already
 * added be withdrawn.
 */
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Tests.Desktop;

/// <summary>Spreading the first showing of a screen over several frames.</summary>
public sealed class AllowanceTests
{
    private const int Screenful = 1280 * 720;

    [Theory]
    [InlineData(true, 0.5f, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 0.5f, true)]
    public void Only_what_is_fading_in_a_window_waits_and_never_for_good(bool spreadsWork, float opacity, bool isDoneAtOnce)
    {
        var allowance = new Allowance { SpreadsWork = spreadsWork };

        Assert.True(allowance.TrySpend(Screenful, opacity));
        // The first screenful has used up the frame's allowance, so a fading one must now wait.
        // BeginFrame below renews it.
        Assert.Equal(isDoneAtOnce, allowance.TrySpend(Screenful, opacity));
        allowance.BeginFrame();
        Assert.True(allowance.TrySpend(Screenful, opacity));
    }

    [Fact]
    public void A_text_that_is_taken_back_leaves_the_run_that_it_had_joined()
    {
        var mesh = new FrameMesh();
        var brush = new Brush(null, Screen.Bounds);
        mesh.Extend(brush, 6);
        mesh.Extend(brush, 6);
        mesh.Extend(brush with { Shading = Shading.Plain }, 6);

        // The first two extensions share a brush and form one run of 12. Cutting back to 6 must
        // drop the third run and also shorten that one.
        mesh.CutBackTo(6);

        Assert.Equal([new FrameMesh.Run(brush, 0, 6)], mesh.Runs.ToArray());
    }
}
