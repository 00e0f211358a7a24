/*
 * Turns the steps of one clip into the timed keys, cues and smears that a figure plays. Build
 * sends the steps in order through Add, then the last stroke's recovery, and ToClip sorts and
 * packs the result. Add keeps a cursor, frame and pose, at the end of the last key; Raise, Strike
 * and TakeShortWay read it, so they must run before it moves on.
 */
using Quelvaris.Engine.Animation;

namespace Quelvaris.Game.Combat.Figures.Motion;

/// <summary>Strings the strokes of a clip's steps together into keys, cues and smears.</summary>
internal sealed class ClipBuilder
{
    private const float LoopBlendFrames = 6;
    private const float QuickStrikeFrames = 3;

    /// <summary>The share of a lunge that is already covered in its wind-up.</summary>
    private const float LungeLeadIn = 0.35f;

    private readonly MotionLibrary library;
    private readonly BoxKind kind;
    private readonly List<PoseKey> keys = [];
    private readonly List<ClipCue> cues = [];
    private readonly List<Smear> smears = [];
    private readonly Dictionary<Channel, float> lags = [];
    private float frame;
    private Pose pose;

    private ClipBuilder(MotionLibrary library, BoxKind kind)
    {
        this.library = library;
        this.kind = kind;
    }

    public static Clip Build(MotionLibrary library, string name, StepSheet[] steps)
    {
        var builder = new ClipBuilder(library, name switch
        {
            ClipNames.Skill1 => BoxKind.Skill1,
            ClipNames.Skill2 => BoxKind.Skill2,
            _ => BoxKind.Attack,
        });
        foreach (StepSheet step in steps)
            builder.Add(step);

        // Steps that only raise an event may come last, so the last stroke is searched for. A
        // recovery's own recovery is not followed.
        string last = steps.LastOrDefault(step => step.Stroke is not null)?.Stroke
            ?? throw new InvalidDataException($"The clip '{name}' has no stroke.");
        if (library.Stroke(last).Recovery is { } recovery)
            builder.Add(new StepSheet { Stroke = recovery });
        return builder.ToClip(name);
    }

    private Clip ToClip(string name)
    {
        // The first key lies at the end of its own frames, which leaves that time for blending in;
        // if it lasts 0 frames, the blend takes 6.
        float blend = keys[0].Frame > 0 ? keys[0].Frame : LoopBlendFrames;
        // Cues are gathered out of order, since a box may close after a later event. The sort is
        // stable, so cues of one frame keep their order.
        return new Clip(name, new PoseTrack([.. keys]), blend, [.. cues.OrderBy(cue => cue.Frame)], [.. smears])
        {
            Travel = keys.Max(key => key.Pose[Channel.Travel]),
            Lags = [.. lags.Select(lag => new ChannelLag(lag.Key, lag.Value)).OrderBy(lag => lag.Frames)],
        };
    }

    private void Add(StepSheet step)
    {
        if (step.Stroke is null)
        {
            Raise(step.Event);
            return;
        }

        StrokeSheet stroke = library.Stroke(step.Stroke);
        // The first stroke to name a channel sets its lag for the whole clip.
        foreach ((Channel channel, float frames) in PoseSheet.Values(stroke.Lag))
            lags.TryAdd(channel, frames);
        float reach = (step.Reach ?? stroke.Reach) * Figure.PixelsPerUnit;
        float lunge = Math.Max(reach - library.StandOff, 0) * (step.Lunge ?? stroke.Lunge);
        int strike = Array.FindIndex(stroke.Keys, key => key.Strike);
        for (int i = 0; i < stroke.Keys.Length; i++)
        {
            KeySheet key = stroke.Keys[i];
            Pose start = i == 0 ? library.Stance(pose) : pose;
            // From 0 with a lunge of 100, the key before the strike builds on a travel of 35 and
            // the strike on 100. Without a strike key the index is −1, and neither case matches.
            if (lunge > 0 && (i == strike || i == strike - 1))
                start[Channel.Travel] = float.Lerp(start[Channel.Travel], lunge, i == strike ? 1 : LungeLeadIn);
            Pose next = library.Apply(key, start);

            if (keys.Count > 0 && (i == 0 || key.Smear is null))
                TakeShortWay(next, except: i == 0 ? [] : key.OwnChannels);

            // Haste shortens only the keys before the strike, rounded up to whole frames: 5 at a
            // haste of 2 become 3.
            float end = frame + (i < strike ? MathF.Ceiling(key.Frames / step.Haste) : key.Frames);
            Raise(key.Event);
            if (key.Smear is { } smear)
                smears.Add(new Smear(smear, frame, end, reach, next[Channel.Rise], step.Wave && key.Strike));
            if (key.Strike)
                Strike(step, stroke, key, next);

            (frame, pose) = (end, next);
            keys.Add(new PoseKey(frame, pose, key.Pacing));
        }
    }

    /// <summary>Only smears, and angles that a later key of a stroke spells out, may go the long way round.</summary>
    private void TakeShortWay(in Pose next, IEnumerable<Channel> except)
    {
        // The added key shares its frame with the last one, so only the angles from which the next
        // stretch starts change.
        Pose unwound = pose.UnwoundTowards(next);
        foreach (Channel channel in except)
            unwound[channel] = pose[channel];
        keys.Add(new PoseKey(frame, unwound, Pacing.Even));
    }

    private void Strike(StepSheet step, StrokeSheet stroke, KeySheet key, in Pose struck)
    {
        // The box waits until a slow swing has come round to the front.
        float impact = frame + (key.Frames > QuickStrikeFrames ? 2 : 1);
        // A strike of 4 frames from frame 10 raises its event at 10 and opens its box at 12, so
        // the listener hears the event first.
        Raise(step.Event);
        float reach = step.Reach ?? stroke.Reach;
        if (step.Effect is { } effect)
            cues.Add(new ClipCue.ShowEffect(impact, effect, struck[Channel.Travel], step.Aimed ? reach : null));
        if (step.Sound is { } sound)
            cues.Add(new ClipCue.PlaySound(impact, sound));
        if (step.Event is null || step.Harmless)
            return;

        var min = new Vector2(step.Back ?? stroke.Back, stroke.Bottom);
        var max = new Vector2(reach, step.Top ?? stroke.Top);
        var box = new StrikeBox(step.Kind ?? kind, (min + max) / 2, max - min, step.HitEffect, step.PosAppear);
        // Both cues must hold the same box, because Figure.Raise compares by reference, and a late
        // close then leaves a newer box open.
        cues.Add(new ClipCue.OpenBox(impact, box));
        cues.Add(new ClipCue.CloseBox(impact + stroke.Active, box));
    }

    private void Raise(string? name)
    {
        if (name is not null)
            cues.Add(new ClipCue.Event(frame, name));
    }
}
