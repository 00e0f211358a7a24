namespace Quelvaris.Engine.Audio.Notation;

/// <summary>One stroke of a track, timed in steps; its key counts semitones from C0, and a drum has none.</summary>
internal readonly record struct Note(int Step, int Steps, int? Key, float Strength = 1);
