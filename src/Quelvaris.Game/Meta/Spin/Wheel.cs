using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Engine.UI;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Meta.Spin;

/// <summary>The wheel on its stand, with a ring of lights and a pointer that its pegs flick. Distances are in segments.</summary>
internal sealed class Wheel : Node, IFrameStep
{
    private const float rotateSpin = 45;
    private const float PrizeRadius = 176;
    private const float RimRadius = 266;
    private const int Bulbs = 24;
    private const float FlickDegrees = 26;

    /// <summary>The picture trails the steps by this easing, which rounds off their start and their sudden end.</summary>
    private const float Easing = 0.18f;

    private readonly ItemRewardSpin[] trnItemSpins;
    private readonly Image[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(_ => Art("spin/bulb"))];
    private readonly Node rectRotate;

    private readonly Node objHighLightRotate =
        new Node().With(Art("spin/highlight").Set(glow => glow.Blend = Blend.Additive).At(0, -150)).Hidden();

    private readonly Node pointer = Art("spin/pointer");
    private float aim;
    private float shown;

    public Wheel()
    {
        trnItemSpins = [.. SpinTable.Current.percentRotate.Select(_ => new ItemRewardSpin(0.72f, 28))];
        rectRotate = new Node().With(Art("spin/wheel"), objHighLightRotate).With(Ring(trnItemSpins, PrizeRadius));
        this.With(Art("spin/stand").At(0, RimRadius), rectRotate, Art("spin/rim")).With(Ring(bulbs, RimRadius));
        Add(pointer.At(0, -RimRadius - 18));
        ShowPrizes();
        KeepPrizesUpright();
    }

    /// <summary>The prize that is drawn nearest to the pointer.</summary>
    public ItemRewardSpin Indicated =>
        trnItemSpins.OrderBy(item => Vector2.Distance(item.GlobalPosition, pointer.GlobalPosition)).First();

    public void ShowPrizes()
    {
        foreach ((int index, ItemRewardSpin item) in trnItemSpins.Index())
            item.Advertise(SpinTable.Current.PrizeAt(index));
    }

    public void TurnToSegment(int index, Action onRest) => Run(IeTurn(index, onRest));

    public void Step()
    {
        shown = float.Lerp(shown, aim, Easing);
        rectRotate.Rotation = shown * rotateSpin;
        KeepPrizesUpright();

        // A peg meets the pointer just before each border, and lets it spring back once past.
        float bend = Math.Clamp(((shown + 0.5f) % 1 * 4) - 3, 0, 1) * Math.Min(1, (aim - shown) * 4);
        pointer.Rotation = MathF.Min(-FlickDegrees * bend, pointer.Rotation * 0.75f);

        double chase = (Clock.RealTime * 1.2) + (shown / 2);
        for (int i = 0; i < Bulbs; i++)
            bulbs[i].Opacity = 0.55f + (0.45f * (float)Math.Sin(Math.Tau * (chase + (i / 4.0))));
    }

    /// <summary>Turns each prize against the wheel and its place on the ring, so that its amount never reads upside down.</summary>
    private void KeepPrizesUpright()
    {
        foreach ((int index, ItemRewardSpin item) in trnItemSpins.Index())
            item.Rotation = -RingDegrees(index, trnItemSpins.Length) - rectRotate.Rotation;
    }

    private static float RingDegrees(int index, int count) => -360f * index / count;

    /// <summary>Spreads nodes anticlockwise from the top, so that a clockwise turn brings them up in order.</summary>
    private static IEnumerable<Node> Ring(IReadOnlyList<Node> items, float radius) =>
        items.Select((item, i) => new Node().Turned(RingDegrees(i, items.Count)).With(item.At(0, -radius)));

    private IEnumerator<Wait> IeTurn(int index, Action onRest)
    {
        objHighLightRotate.Hide();
        int segments = trnItemSpins.Length;
        aim = shown = (shown % segments) + segments;

        // The steps start at the drawn segment, the picture where it last stopped; it catches up while gathering speed.
        float lag = ((index - shown) % segments) + segments;
        float start = shown + lag;
        float timeOwed = 0;
        foreach (float travel in WheelTurn.Steps(World.Random))
        {
            aim = start + travel - (lag * MathF.Max(0, 1 - (travel / WheelTurn.RunUp)));
            for (timeOwed += WheelTurn.waitTimeSpin; timeOwed > 0; timeOwed -= Clock.Delta)
                yield return Wait.Frame;
        }

        yield return Wait.Seconds(WheelTurn.SettleSeconds);
        objHighLightRotate.Turned(-index * rotateSpin).Show();
        onRest();
    }
}
