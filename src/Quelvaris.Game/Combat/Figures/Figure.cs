using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;
using Quelvaris.Game.Combat.Figures.Smears;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>A fighter's body in the arena: it plays the clips that its owner picks, and tells of events and boxes.</summary>
internal sealed partial class Figure : Node
{
    /// <summary>How far ahead of the caster the skill effects are drawn to burst, in units.</summary>
    private const float EffectBurstDistance = 2.7f;

    private const float NearestAim = 1.8f;

    private readonly CuePlayer<ClipCue> player;
    private Clip clip;
    private bool looping;
    private StrikeBox? openBox;

    /// <param name="look">An address such as "fighters/ruto" or "foes/100".</param>
    /// <param name="moves">The name of a moves file; without one the figure has no attacks.</param>
    /// <param name="detail">The most screen pixels that one pixel of its art is shown at.</param>
    public Figure(string look, string? moves, float detail = ArenaDetail)
    {
        var worn = Look.Load(World.Content, look);
        Moves = MoveBook.Load(World.Content, moves, worn.Family, worn.Posture);
        player = new CuePlayer<ClipCue>(Raise);
        puppet = new Puppet(worn, World.Art, detail);
        standOff = Moves.StandOff * worn.Size;
        smears = new SmearPainter(worn);
        trnTuLuc1 = Add(new Node { Position = Moves.Anchor1 });
        trnTuLuc2 = Add(new Node { Position = Moves.Anchor2 });

        clip = Moves[ClipNames.Idle];
        pose = clip.Track.At(0);
        Play(ClipNames.Idle, loop: true);
        Move(0);
    }

    public MoveBook Moves { get; }

    public IFigureListener? Listener { get; set; }

    /// <summary>Where skill 1 gathers its power and fires from.</summary>
    public Node trnTuLuc1 { get; }

    /// <summary>Where skill 2 gathers its power and fires from.</summary>
    public Node trnTuLuc2 { get; }

    /// <summary>+1 for right, −1 for left.</summary>
    public int Facing
    {
        get;
        set
        {
            field = value;
            trnTuLuc1.Position = Moves.Anchor1 * new Vector2(value, 1);
            trnTuLuc2.Position = Moves.Anchor2 * new Vector2(value, 1);
        }
    } = 1;

    public string ClipName => clip.Name;

    public bool IsFinished => player.IsFinished;

    /// <summary>Starts a clip from its first frame. The clip that is left closes its box and raises nothing more.</summary>
    public void Play(string name, bool loop)
    {
        CloseBox();
        bool lands = clip.Name is ClipNames.Fall && name is ClipNames.Idle or ClipNames.Run;
        clip = Moves[name];
        looping = loop;
        player.Play(clip.Cues, clip.Track.Frames, loop);
        StartBlend(lands);
    }

    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        player.Advance(seconds);
        Move(seconds);
    }

    private void Raise(ClipCue cue)
    {
        switch (cue)
        {
            case ClipCue.Event raised:
                MeasureRoom();
                Listener?.OnClipEvent(raised.Name);
                break;
            case ClipCue.OpenBox opened:
                CloseBox();
                openBox = opened.Box;
                Listener?.OnBoxOpened(opened.Box);
                break;
            case ClipCue.CloseBox closed when ReferenceEquals(closed.Box, openBox):
                CloseBox();
                break;
            case ClipCue.PlaySound played:
                Listener?.OnSoundCue(played.Address);
                break;
            case ClipCue.ShowEffect shown:
                Listener?.OnEffectCue(new EffectCue(shown.Effect, new Vector2(OffsetOf(shown), 0)));
                break;
        }
    }

    private float OffsetOf(ClipCue.ShowEffect shown) =>
        shown.AimedUpTo is { } reach && IsOpponentAhead
            ? Math.Clamp(measuredRoom / PixelsPerUnit, NearestAim, reach) - EffectBurstDistance
            : clip.Shortened(shown.Travel, LongestLunge) / PixelsPerUnit;

    private void CloseBox()
    {
        if (openBox is not { } box)
            return;
        openBox = null;
        Listener?.OnBoxClosed(box);
    }
}
