using Quelvaris.Engine.Animation;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.Composition;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Content;

/// <summary>Every blow is thrown by the whole body: its strike reads apart from the stance, and the body swings into it.</summary>
public sealed class StrikePoseTests
{
    /// <summary>
    /// How far, on average and in art pixels, the outline of the body must move from the stance
    /// to the strike; a lunge onto the front foot moves it about 30.
    /// </summary>
    private const float FarFromStance = 20;

    /// <summary>How far it must move from the end of the wind-up to the strike.</summary>
    private const float Swing = 12;

    /// <summary>The strokes of a family that the normal attacks are strung from.</summary>
    private static readonly string[] Strokes = ["open1", "open2", "finish", "heavy", "lift", "drive", "hop", "air1", "air2"];

    /// <summary>The clips that strike, of every fighter; a dive only falls.</summary>
    private static readonly string[] Attacks =
        [ClipNames.Attack1, ClipNames.Attack2, ClipNames.Attack3, ClipNames.Air1, ClipNames.Air2, ClipNames.Skill1, ClipNames.Skill2];

    /// <summary>Points around the outline of the body, without arms or weapon: the head, the trunk and the legs.</summary>
    private static readonly (Bone Bone, Vector2 At)[] Outline =
    [
        (Bone.Head, new(0, -60)), (Bone.Head, Vector2.Zero), (Bone.Torso, Vector2.Zero), (Bone.Torso, new(0, -40)),
        (Bone.Shin, Vector2.Zero), (Bone.FarShin, Vector2.Zero), (Bone.Foot, Vector2.Zero), (Bone.FarFoot, Vector2.Zero),
    ];

    [Fact]
    public void EveryFamilyStrikeThrowsTheBodyFarFromItsStanceAndSwingsIntoIt()
    {
        var skeleton = new Skeleton(new Build(), size: 1);
        List<string> faults = [];
        foreach ((string family, string posture) in Repository.NpcTemplates
            .Select(template => Look.Load(Repository.Content, template.Look)).Select(look => (look.Family, look.Posture)).Distinct())
        {
            var library = new MotionLibrary([Sheet($"families/{family}"), Sheet("common")], posture);
            Vector2[] stance = OutlineOf(skeleton, library.Stance(default), size: 1);
            foreach (string stroke in Strokes)
            {
                Clip clip = ClipBuilder.Build(library, stroke, [new StepSheet { Stroke = stroke, Event = "Blow" }]);
                faults.AddRange(Faults($"{family} {posture}", clip, skeleton, stance, size: 1));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryFightersStrikeThrowsTheBodyFarFromItsStanceAndSwingsIntoIt()
    {
        List<string> faults = [];
        foreach (FighterTemplate template in Repository.NpcTemplates.DistinctBy(template => template.Moves))
        {
            var look = Look.Load(Repository.Content, template.Look);
            var moves = MoveBook.Load(Repository.Content, template.Moves, look.Family, look.Posture);
            var skeleton = new Skeleton(look.Build, look.Size);
            Vector2[] stance = OutlineOf(skeleton, moves[ClipNames.Idle].Track.At(0), look.Size);
            foreach (Clip clip in Attacks.Select(name => moves[name]))
                faults.AddRange(Faults($"{template.Moves} ({look.Posture}, {look.Build.Legs} legs)", clip, skeleton, stance, look.Size));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Faults(string who, Clip clip, Skeleton skeleton, Vector2[] stance, float size)
    {
        foreach ((float start, float end) in Blows(clip))
        {
            Vector2[] struck = OutlineOf(skeleton, clip.Track.At(end), size);
            float fromStance = Distance(stance, struck);
            float swing = Distance(OutlineOf(skeleton, clip.Track.At(start), size), struck);
            if (fromStance < FarFromStance || swing < Swing)
                yield return $"{who} {clip.Name} at {end}: {fromStance:F0} from the stance, a swing of {swing:F0}";
        }
    }

    private static MotionSheet Sheet(string name) => Repository.Content.Shared($"clips/{name}.json", GameContent.Kinds.MotionSheet);

    /// <summary>
    /// For each blow, the frame at which its swing starts and the frame at which its strike ends. The swing starts with the
    /// handler, or earlier if the smears that lead up to it are swept without a pause.
    /// </summary>
    private static IEnumerable<(float Start, float End)> Blows(Clip clip)
    {
        IEnumerable<float> blows = clip.Cues.Where(cue => cue is ClipCue.OpenBox or ClipCue.ShowEffect).Select(cue => cue.Frame);
        foreach (float blow in blows.Distinct())
        {
            float start = clip.Cues.OfType<ClipCue.Event>().Where(cue => cue.Frame <= blow).Select(cue => cue.Frame).DefaultIfEmpty(0).Max();
            while (clip.Smears.FirstOrDefault(smear => smear.End == start && smear.Start < start) is { } before)
                start = before.Start;
            float end = clip.Smears.Where(smear => smear.Start <= blow && blow <= smear.End).Select(smear => smear.End).DefaultIfEmpty(blow + 1).Max();
            yield return (start, Math.Max(end, blow + 1));
        }
    }

    /// <summary>The outline of a pose wherever its root has moved, about its own middle.</summary>
    private static Vector2[] OutlineOf(Skeleton skeleton, Pose pose, float size)
    {
        (pose[Channel.Travel], pose[Channel.Shift], pose[Channel.Rise]) = (0, 0, 0);
        skeleton.Solve(pose);
        Vector2[] points = [.. Outline.Select(point => Vector2.Transform(point.At, skeleton[point.Bone]) / size)];
        Vector2 middle = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Length;
        return [.. points.Select(point => point - middle)];
    }

    private static float Distance(Vector2[] from, Vector2[] to) => from.Zip(to).Average(pair => Vector2.Distance(pair.First, pair.Second));
}
