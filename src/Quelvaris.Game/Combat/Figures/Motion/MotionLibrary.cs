using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>Looks poses and strokes up in a stack of clip files, where the first that has a name wins.</summary>
internal sealed class MotionLibrary(IReadOnlyList<MotionSheet> sheets, string posture)
{
    private readonly PoseSheet stance = new() { Pose = $"ready {posture}" };

    /// <summary>In pixels.</summary>
    public float StandOff => Setting(sheet => sheet.StandOff) * Figure.PixelsPerUnit;

    public IEnumerable<KeyValuePair<string, StepSheet[]>> Clips =>
        sheets.SelectMany(sheet => sheet.Clips).DistinctBy(clip => clip.Key);

    public T Setting<T>(Func<MotionSheet, T?> read)
        where T : struct => sheets.Select(read).FirstOrDefault(value => value is not null) ?? default;

    public StrokeSheet Stroke(string name) => Find(sheet => sheet.Strokes, name, "stroke");

    public Pose Apply(PoseSheet sheet, Pose pose) =>
        sheet.AppliedTo(pose, name => name == "stance" ? stance : Find(file => file.Poses, name, "pose"));

    /// <summary>The fighting stance, at the place to which the given pose has moved.</summary>
    public Pose Stance(Pose pose) => Apply(stance, pose);

    private T Find<T>(Func<MotionSheet, Dictionary<string, T>> table, string name, string kind)
        where T : class => sheets.Select(sheet => table(sheet).GetValueOrDefault(name)).FirstOrDefault(found => found is not null)
            ?? throw new InvalidDataException($"There is no {kind} '{name}'.");
}
