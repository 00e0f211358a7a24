using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>A pooled effect that a clip shows, hit or miss, at an offset from the root of a fighter who faces right.</summary>
internal readonly record struct EffectCue(EffectEnum Effect, Vector2 Offset);

/// <summary>Hears what the clips of a <see cref="Figure"/> set off.</summary>
internal interface IFigureListener
{
    void OnClipEvent(string name);

    /// <summary>Comes after the event that prepares the blow. Only one box is open at a time.</summary>
    void OnBoxOpened(StrikeBox box);

    void OnBoxClosed(StrikeBox box);

    void OnEffectCue(EffectCue cue);

    void OnSoundCue(string address);
}
