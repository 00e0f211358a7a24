using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Game.Composition;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>All the clips of one class of fighter, as they are performed with one family of weapon.</summary>
internal sealed class MoveBook
{
    private readonly Dictionary<string, Clip> clips;

    private MoveBook(MotionLibrary library)
    {
        clips = library.Clips.ToDictionary(clip => clip.Key, clip => ClipBuilder.Build(library, clip.Key, clip.Value));
        Landing = Planted(library.Apply(new PoseSheet { Pose = "stance landing" }, default), clips[ClipNames.Idle].Track.At(0));
        GettingUp = library.Apply(new PoseSheet { Pose = "stance getting-up" }, default);
        StandOff = library.StandOff;
        Anchor1 = library.Setting(sheet => sheet.Anchor1);
        Anchor2 = library.Setting(sheet => sheet.Anchor2);
    }

    /// <summary>The distance to the opponent, in pixels, from which a strike needs no lunge.</summary>
    public float StandOff { get; }

    /// <summary>The pose in which the feet meet the floor after a fall, just where the body then stands on them.</summary>
    public Pose Landing { get; }

    /// <summary>The crouch through which a body that was thrown off its feet stands up again.</summary>
    public Pose GettingUp { get; }

    public Vector2 Anchor1 { get; }

    public Vector2 Anchor2 { get; }

    public IEnumerable<Clip> Clips => clips.Values;

    /// <summary>The names of all the events that the clips raise.</summary>
    public IEnumerable<string> Events => Cues<ClipCue.Event>().Select(cue => cue.Name).Distinct();

    /// <summary>All the pooled effects that the clips and their boxes show.</summary>
    public IEnumerable<EffectEnum> Effects => Cues<ClipCue.OpenBox>().Select(cue => cue.Box.Effect).OfType<EffectEnum>()
        .Union(Cues<ClipCue.ShowEffect>().Select(cue => cue.Effect));

    /// <summary>The addresses of all the sounds that the clips play.</summary>
    public IEnumerable<string> Sounds => Cues<ClipCue.PlaySound>().Select(cue => cue.Address);

    public Clip this[string name] => clips[name];

    public static bool Exists(ContentFolder content, string moves) => content.Exists($"clips/moves/{moves}.json");

    /// <param name="moves">The name of a file in clips/moves/, or null for the clips that all fighters share.</param>
    public static MoveBook Load(ContentFolder content, string? moves, string family, string posture) =>
        content.Shared($"{moves} {family} {posture}", _ =>
        {
            MotionSheet Sheet(string name) => content.Shared($"clips/{name}.json", GameContent.Kinds.MotionSheet);
            List<MotionSheet> sheets = [];
            for (string? name = moves; name is not null; name = sheets[^1].Like)
            {
                MotionSheet sheet = Sheet($"moves/{name}");
                if (sheets.Contains(sheet))
                    throw new ContentException($"clips/moves/{name}.json", "It is like itself.");
                sheets.Add(sheet);
            }

            try
            {
                return new MoveBook(new MotionLibrary([.. sheets, Sheet($"families/{family}"), Sheet("common")], posture));
            }
            catch (InvalidDataException error)
            {
                string file = moves is null ? $"families/{family}" : $"moves/{moves}";
                throw new ContentException($"clips/{file}.json", error.Message, error);
            }
        });

    /// <summary>The pose with its feet where the other stands them, drawn in by as much as its squash widens the body.</summary>
    private static Pose Planted(Pose pose, in Pose standing)
    {
        for (Channel foot = Channel.LeadX; foot <= Channel.RearAngle; foot++)
            pose[foot] = standing[foot];
        pose[Channel.LeadX] *= 1 + pose[Channel.Stretch];
        pose[Channel.RearX] *= 1 + pose[Channel.Stretch];
        return pose;
    }

    private IEnumerable<T> Cues<T>() => Clips.SelectMany(clip => clip.Cues).OfType<T>();
}
