using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.State;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.State.HubAccess;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>One place of the bracket: a portrait, and the line along which its fighter advances to the next place.</summary>
internal sealed class BracketSlot : Node
{
    private const float TrackWidth = 9;
    private const float LineWidth = 5;

    /// <summary>How much of the way to the next place the line runs before it turns.</summary>
    private const float Elbow = 0.5f;

    private readonly Picture sprAnonymous;
    private readonly HexPortrait portrait;
    private readonly Image cross;
    private readonly BracketSlot? next;

    /// <param name="next">The place to which the winner advances; the champion's has none.</param>
    public BracketSlot(Vector2 position, float size, BracketSlot? next)
    {
        this.next = next;
        Position = position;
        sprAnonymous = World.Art.Get("ui/anonymous");
        portrait = Add(new HexPortrait(size) { IsMirrored = position.X > 0 });
        cross = Add(Icon("close", 24).At(size * 0.3f, size * 0.3f).Set(icon => icon.Tint = Palette.Red));
        Reset();
    }

    /// <summary>The colour of the advance line; null while nobody has advanced from here.</summary>
    public Rgba? Line { get; set; }

    public bool IsGreyed
    {
        get => cross.IsShown;
        set => (cross.IsShown, portrait.Tint) = (value, value ? Palette.Dimmed : Rgba.White);
    }

    public void Reset() => (portrait.Picture, portrait.Tone, IsGreyed, Line) = (sprAnonymous, Tone.Well, false, null);

    public void Seat(CharacterID id, Tone tone) =>
        (portrait.Picture, portrait.Tone) = (Hub.GetAvatarById(id), tone);

    /// <summary>Draws the unlit way to the next place, in the space of the slot's parent.</summary>
    public void DrawTrack(Canvas canvas)
    {
        DrawWay(canvas, TrackWidth, Palette.Ink);
        DrawWay(canvas, LineWidth / 2, Palette.Dimmed);
    }

    public void DrawLine(Canvas canvas)
    {
        if (Line is { } colour)
            DrawWay(canvas, LineWidth, colour);
    }

    private void DrawWay(Canvas canvas, float width, Rgba colour)
    {
        if (next is null)
            return;
        float turnX = float.Lerp(Position.X, next.Position.X, Elbow);
        ReadOnlySpan<Vector2> way = [Position, Position with { X = turnX }, next.Position with { X = turnX }, next.Position];
        for (int i = 1; i < way.Length; i++)
            canvas.Fill(Rect.Spanning(way[i - 1], way[i]).Grown(width / 2), colour);
    }
}
