/*
 * Shows its state by the colours of track and knob, which change as soon as IsOn is set, and by
 * the knob's place, which Step moves afterwards.
 */
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Theme;

/// <summary>An on-off switch. A click only reports; the owner decides and sets <see cref="IsOn"/>.</summary>
internal sealed class Switch : Pressable
{
    private const float Travel = 25;

    private readonly Plate track;
    private readonly Plate knob;

    public Switch(Action onClick)
        : base(104, 52, onClick)
    {
        track = Add(new Plate(90, 36, Tone.Well, Cut.Round));
        knob = Add(new Plate(42, 42, Tone.Disabled, Cut.Round).At(-Travel, 0));
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Tone = value ? Tone.Teal : Tone.Well;
            knob.Tone = value ? Tone.Gold : Tone.Disabled;
        }
    }

    public override void Step()
    {
        base.Step();
        // Each step covers 40% of the distance left, so from -25 the knob goes to -5, then 7, and
        // slows as it nears 25.
        knob.Position = Vector2.Lerp(knob.Position, new Vector2(IsOn ? Travel : -Travel, 0), 0.4f);
    }
}
