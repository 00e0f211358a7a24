using Quelvaris.Engine.Animation;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>Something that a clip tells its figure's listener at a frame.</summary>
internal abstract record ClipCue(float Frame) : ICue
{
    public sealed record Event(float Frame, string Name) : ClipCue(Frame);

    public sealed record OpenBox(float Frame, StrikeBox Box) : ClipCue(Frame);

    public sealed record CloseBox(float Frame, StrikeBox Box) : ClipCue(Frame);

    public sealed record PlaySound(float Frame, string Address) : ClipCue(Frame);

    /// <param name="Travel">How far the strike lunges, in pixels. The effect goes along.</param>
    /// <param name="AimedUpTo">How far ahead, in units, it may be moved to meet the opponent; null does not aim it.</param>
    public sealed record ShowEffect(float Frame, EffectEnum Effect, float Travel, float? AimedUpTo) : ClipCue(Frame);
}
