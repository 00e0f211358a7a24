/*
 * Holds the looks, clips and effects of the NPC templates to rules that a player would see broken.
 * The clip tests load a MoveBook through the template's look, sample poses from its tracks and,
 * where feet matter, solve a Skeleton to find the soles. The effect test instead plays a real
 * duel: it builds a pool of effects, runs each fighter's handlers and reads which effects are
 * showing. The thresholds below are shared limits, in frames, channel units or art pixels.
 */
using System.Xml.Linq;
using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Particles;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Pools;
using Quelvaris.Workbench;

namespace Quelvaris.Tests.Content;

/// <summary>Every template's look and clips load, and its list of effects holds all that its handlers take.</summary>
public sealed class FigureContentTests
{
    /// <summary>
    /// A box open from frame 4 to frame 7 just passes, since the comparison admits equality.
    /// </summary>
    private const int ShortestBoxFrames = 3;

    /// <summary>How far the last frame of a looping clip may stray from its first, in the units of each channel.</summary>
    private const float SeamTolerance = 0.01f;

    /// <summary>How far, in art pixels, a foot may creep along the floor over a whole clip: squashing a body moves it a little.</summary>
    private const float LongestCreep = 8;

    /// <summary>How far, in art pixels, a foot may slide as a body rises from landing into its stance.</summary>
    private const float LandingSlide = 5;

    /// <summary>How high, in art pixels, a sole may be and still rest on the floor.</summary>
    private const float Resting = 0.5f;

    /// <summary>Where the sole is, from the ankle, as every foot is drawn.</summary>
    private static readonly Vector2 Sole = new(0, 13);

    /// <summary>The clips in which a fighter stands its ground, so that a foot on the floor must stay where it is.</summary>
    private static readonly string[] StandingClips =
        [ClipNames.Idle, ClipNames.Block, ClipNames.Beaten, ClipNames.Charge1, ClipNames.Charge2, ClipNames.PrepareWin, ClipNames.Win];

    /// <summary>The clips that play over and over, so that any difference between their ends shows as a jump.</summary>
    private static readonly string[] LoopingClips =
        [ClipNames.Idle, ClipNames.Run, ClipNames.Block, ClipNames.Held, ClipNames.Fall, ClipNames.Win, ClipNames.Beaten];

    private static readonly FighterTemplate[] Templates = [.. Repository.NpcTemplates];

    [Fact]
    public void EveryEffectThatAHandlerTakesIsBuiltForTheMatch()
    {
        using var duel = new Duel();
        ObjectPooling hub = duel.Game.Hub;
        // The pool of CharacterID.None is given every effect, so that a handler can take even one
        // that its fighter forgot to list. The list has to be set before the pool is created from
        // it.
        hub.DataOf(CharacterID.None).listEffect = [.. Enum.GetValues<EffectEnum>()];
        hub.CreatePoolingWithId(CharacterID.None);
        // Pools are built over several frames, and the snapshot of effects below would be
        // incomplete if taken sooner.
        duel.Game.RunUntil(() => !hub.IsBuildingPools);
        List<EffectEnum> shared = PoolTable.Of(Repository.Content).listEffectForAll;
        Effect[] pooled = [.. hub.World.Root.Descendants().OfType<Effect>().Where(effect => effect.Name.Length > 0)];
        HashSet<string> everTaken = [];

        Assert.All(Templates, template =>
        {
            BaseController fighter = template.Instantiate();
            Arena.THIS.Admit(fighter, x: 1, cameraWeight: 1);
            fighter.SetTargetTranform(duel.Player);
            duel.Game.RunFrames(1);
            // Whatever is showing after the handlers run counts as taken, so effects left from
            // earlier have to be put away first.
            hub.DeactiveChild();
            // EnterMix and EffectSkill2 are run besides the table of handlers, so that the effects
            // they take are checked too.
            foreach (Action handler in fighter.Handlers.Values.Append(fighter.EnterMix).Append(fighter.EffectSkill2))
                handler();

            string[] taken = [.. pooled.Where(effect => effect.IsShown).Select(effect => effect.Name)];
            everTaken.UnionWith(taken);
            // An effect may come from the fighter's own list or the shared one. Both hold enum
            // values, which are turned to text to match the names of the pooled effects.
            Assert.Empty(taken.Except(fighter.characterData.listEffect.Union(shared).Select(effect => $"{effect}")));
            fighter.Hide();
        });
        // If no handler showed anything, the check above would pass on empty sets. One effect
        // known to be taken proves that the test sees them.
        Assert.Contains(nameof(EffectEnum.KornSkill2Effect), everTaken);
    }

    [Fact]
    public void EveryClipExistsAndKeepsItsBoxesOpenLongEnoughToTouch() => Assert.All(Templates, template =>
    {
        foreach (Clip clip in ClipNames.All.Select(name => MovesOf(template)[name]))
        {
            float[] switches = [.. clip.Cues.Where(cue => cue is ClipCue.OpenBox or ClipCue.CloseBox).Select(cue => cue.Frame)];
            // Switches are read in pairs, an opening and then its closing, so the cues must come
            // in order and in even number. Switches at 4, 9, 12 and 14 give spans of 5 and 2
            // frames, and the second fails.
            foreach (float[] span in switches.Chunk(2))
                Assert.True(span[1] - span[0] >= ShortestBoxFrames, $"{clip.Name} has a short box at frame {span[0]}.");
        }
    });

    [Fact]
    public void EveryLoopingClipEndsInThePoseThatItStartsFrom() => Assert.All(Templates, template =>
    {
        MoveBook moves = MovesOf(template);
        foreach (string name in LoopingClips)
        {
            PoseTrack track = moves[name].Track;
            Pose start = track.At(0);
            // The frame numbered Frames is the far side of the seam, where playback returns to
            // frame 0. It is unwound towards the start before the channels are compared.
            Pose end = track.At(track.Frames).UnwoundTowards(start);
            foreach (Channel channel in Enum.GetValues<Channel>())
            {
                Assert.True(
                    Math.Abs(end[channel] - start[channel]) < SeamTolerance,
                    $"{template.Moves}'s {name} starts with {channel} at {start[channel]} and ends at {end[channel]}.");
            }
        }
    });

    [Fact]
    public void FeetThatRestOnTheFloorStayWhereTheyAre() => Assert.All(Templates, template =>
    {
        var look = Look.Load(Repository.Content, template.Look);
        var skeleton = new Skeleton(look.Build, look.Size);
        MoveBook moves = MovesOf(template);
        foreach (string name in StandingClips)
        {
            PoseTrack track = moves[name].Track;
            foreach (Bone foot in (Bone[])[Bone.Foot, Bone.FarFoot])
            {
                // Creep adds up distances without their sign, so a foot that goes 3 pixels forward
                // and 3 back has crept 6. It starts afresh for each foot and clip.
                float creep = 0;
                Vector2? last = null;
                // Both ends are sampled: a track of 30 frames gives 31 poses and 30 steps between
                // them.
                for (int frame = 0; frame <= track.Frames; frame++)
                {
                    // The skeleton is reused, so it must be solved for this frame before the
                    // foot's transform is read.
                    skeleton.Solve(track.At(frame));
                    var sole = Vector2.Transform(Sole, skeleton[foot]);
                    // A step counts only if the sole rests at both of its ends; a foot that is
                    // lifted, moved and put down adds nothing for the way through the air.
                    if (last is { } before && Math.Abs(sole.Y) < Resting && Math.Abs(before.Y) < Resting)
                        creep += Math.Abs(sole.X - before.X);
                    last = sole;
                }

                Assert.True(creep < LongestCreep, $"{template.Moves}'s {foot} slides {creep} pixels along the floor in {name}.");
            }
        }
    });

    [Fact]
    public void ALandingBodySquashesOntoTheFeetThatItThenStandsOn() => Assert.All(Templates, template =>
    {
        var look = Look.Load(Repository.Content, template.Look);
        var skeleton = new Skeleton(look.Build, look.Size);
        MoveBook moves = MovesOf(template);
        Pose standing = moves[ClipNames.Idle].Track.At(0);
        foreach (Bone foot in (Bone[])[Bone.Foot, Bone.FarFoot])
        {
            // Only the sideways place is kept, as a number, because the next call solves the same
            // skeleton into another pose.
            float landed = SoleOf(skeleton, moves.Landing, foot).X;
            float stands = SoleOf(skeleton, standing, foot).X;
            Assert.True(Math.Abs(landed - stands) < LandingSlide, $"{template.Moves}'s {foot} slides from {landed} to {stands} after landing.");
        }
    });

    /// <summary>
    /// Templates may share a look, so each address is loaded once. Parsing is itself the check on
    /// the markup: XElement.Parse throws if it is not well formed.
    /// </summary>
    [Fact]
    public void EveryLookHasAHeadAndPaints() => Assert.All(Templates.Select(template => template.Look).Distinct(), address =>
    {
        var look = Look.Load(Repository.Content, address);

        Assert.Contains(look.Layers, worn => worn.Layer.Slot == "head");
        foreach ((_, Part part) in look.Layers)
            XElement.Parse(part.Markup(hurt: false));
    });

    /// <summary>
    /// Art for a foe is found by the number of its id, so an id with the value 12 needs the address
    /// foes/12.
    /// </summary>
    [Fact]
    public void EveryFoeHasALookOfItsOwn() => Assert.All(
        Enum.GetValues<CharacterID>().Where(id => id.IsFoe()),
        id => Assert.Contains($"foes/{(int)id}", Look.AddressesIn(Repository.Content, "foes")));

    [Fact]
    public void EveryColourThatALookSwapsOccursInItsArt() => Assert.All(
        Templates,
        template => Assert.Empty(Look.Load(Repository.Content, template.Look).IdleSwaps));

    /// <summary>
    /// Assert.Throws wants exactly this exception type; a derived one would fail.
    /// </summary>
    [Fact]
    public void AMissingLookIsRefused() => Assert.Throws<ContentException>(() => Look.Load(Repository.Content, "foes/99"));

    /// <summary>
    /// Leaves the skeleton solved in the given pose.
    /// </summary>
    private static Vector2 SoleOf(Skeleton skeleton, in Pose pose, Bone foot)
    {
        skeleton.Solve(pose);
        return Vector2.Transform(Sole, skeleton[foot]);
    }

    /// <summary>
    /// The look comes first because its family and posture, along with the template's moves, decide
    /// which clips are loaded.
    /// </summary>
    private static MoveBook MovesOf(FighterTemplate template)
    {
        var look = Look.Load(Repository.Content, template.Look);
        return MoveBook.Load(Repository.Content, template.Moves, look.Family, look.Posture);
    }
}
