/*
 * Plays a figure's clips frame by frame without a match and draws the moment reached at a chosen
 * floor point. Perform starts a clip and steps to a frame, PlayOn steps on from there, and Draw
 * shows the state without advancing it. The figure reports back through the listener methods,
 * which keep the last event, the open strike box and the cued effects with their frames for
 * drawing and for the caller.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.State.Pools;

namespace Quelvaris.Workbench.Shots;

/// <summary>A figure that performs for a picture, outside any match.</summary>
internal sealed class Sitter : IFigureListener
{
    private const float RunningSpeed = 7;

    private static readonly TextStyle CaptionStyle = new(Typeface.Bold, 16, Rgba.White) { Outline = 2 };
    private static readonly Rgba BoxColour = Rgba.FromHex(0xff3048);

    private readonly float pixelsPerUnit;
    private readonly List<(Effect Effect, int Frame)> effects = [];
    private StrikeBox? box;

    public Sitter(World world, string look, string? moves, float pixelsPerUnit)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        Figure = world.Root.Add(new Figure(look, moves, pixelsPerUnit / Figure.PixelsPerUnit) { Listener = this });
        Figure.Opponent = world.Root.Add(new Node { Position = Vector2.UnitX });
    }

    public Figure Figure { get; }

    /// <summary>Whether its boxes and the effects that its clips cue are drawn too.</summary>
    public bool ShowsBlows { get; init; }

    public int Frame { get; private set; }

    public string LastEvent { get; private set; } = "";

    public static void Caption(Canvas canvas, string text, Vector2 floor) =>
        canvas.Write(new TextRun(text, CaptionStyle, Rect.Centred(new Vector2(300, 22), floor + new Vector2(0, 14))));

    public Sitter Perform(string clip, int frames)
    {
        Figure.Play(clip, loop: false);
        return PlayOn(frames);
    }

    /// <summary>
    /// The number is a total since the sitter was made, not a count of further steps: after
    /// Perform(clip, 6), PlayOn(13) runs 7 frames, and a frame already passed runs none.
    /// </summary>
    public Sitter PlayOn(int lastFrame)
    {
        for (; Frame < lastFrame; Frame++)
        {
            if (Figure.ClipName == ClipNames.Run)
                Figure.Position += Vector2.UnitX * RunningSpeed * Clock.FrameSeconds;
            Figure.Advance(Clock.FrameSeconds);
        }

        return this;
    }

    public void Draw(Canvas canvas, Vector2 floor)
    {
        // The matrices apply from left to right. Taking off the figure's x keeps a runner at the
        // floor point, adding the root height brings y = -RootHeight to zero, and the negative
        // scale turns upward units into downward pixels before the move to the floor.
        canvas.Push(Matrix3x2.CreateTranslation(-Figure.Position.X, Figure.RootHeight)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(floor));
        // Blows come before the figure, so that it covers them where they overlap.
        if (ShowsBlows)
            DrawBlows(canvas);
        Figure.Render(canvas);
        canvas.Pop();
    }

    public void OnClipEvent(string name) => LastEvent = name;

    public void OnBoxOpened(StrikeBox box) => this.box = box;

    public void OnBoxClosed(StrikeBox box) => this.box = null;

    public void OnSoundCue(string address) { }

    public void OnEffectCue(EffectCue cue)
    {
        // It is drawn by the sitter's own time, not the world's, so it must not draw itself.
        string address = PoolTable.Of(Repository.Content).RowOf(cue.Effect).objectToPool;
        var effect = new Effect(address) { Position = cue.Offset, Opacity = 0 };
        effects.Add((Figure.Add(effect), Frame));
    }

    private void DrawBlows(Canvas canvas)
    {
        foreach ((Effect effect, int start) in effects)
        {
            // Each effect is shown at its own age: cued at frame 4 and drawn at frame 10, it is 6
            // frames old.
            canvas.Push(effect.LocalTransform);
            effect.DrawMoment(canvas, (Frame - start) * Clock.FrameSeconds);
            canvas.Pop();
        }

        if (box is not null)
            canvas.Fill(Rect.Centred(box.Size, box.Center), BoxColour.Faded(0.16f));
    }
}
