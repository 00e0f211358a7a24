/*
 * Draws one 1280 by 720 card from fixed coordinates, with the origin at its centre. AddTo
 * registers it and runs three steps from top to bottom: pictures with blends, sizes and a clip,
 * then a fan of lines, then text. Write puts a faint box behind most of the texts, so that
 * alignment and fitting can be judged against its edges. Every clip or transform pushed must be
 * popped before the next item is drawn.
 */
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>A test card with everything that the renderer can do, for judging a change to it by eye.</summary>
internal sealed class RendererShots : IShotSubject
{
    private const string Icon = "ui/app-icon";
    private const string Sentence =
        $"Win [c=#ffc23d]three matches[/c] to earn [icon={Icon}] 250. Đấu sĩ mạnh nhất sẽ giành chiến thắng ở vòng cuối.";

    private static readonly Rgba Ink = Rgba.FromHex(0x150d24);
    private static readonly Rgba Gold = Rgba.FromHex(0xffc23d);
    private static readonly Rgba Teal = Rgba.FromHex(0x35d0e0);
    private static readonly TextStyle Body = new(Typeface.Body, 20, Rgba.White);
    private static readonly TextStyle Heading = new(Typeface.Heading, 26, Rgba.White) { Outline = 3, OutlineColour = Ink };

    public void AddTo(Album album) => album.Drawing("renderer", 1280, 720, (world, canvas) =>
    {
        DrawPictures(canvas, world.Art.Get(Icon));
        DrawShapes(canvas);
        DrawTexts(canvas);
    });

    private static void DrawPictures(Canvas canvas, Picture picture)
    {
        // The enum value sets the column, 170 pixels apart, so the values should run on from 0.
        // The blend with value 0 is drawn white and the others teal, to make their effect show.
        foreach (Blend blend in Enum.GetValues<Blend>())
            canvas.Draw(picture, new Rect(-620 + (170 * (int)blend), -340, 160, 160), blend == 0 ? Rgba.White : Teal, blend);
        for (int side = 16; side <= 64; side += 16)
            canvas.Draw(picture, new Rect(-170 + (4 * side), -290, side, side), Rgba.White);
        // The clip lies inside the picture's rectangle on all four sides, so a working clip trims
        // every edge.
        canvas.PushClip(new Rect(180, -300, 120, 80));
        canvas.Draw(picture, new Rect(160, -340, 160, 160), Rgba.White.Faded(0.5f));
        canvas.Pop();
    }

    private static void DrawShapes(Canvas canvas)
    {
        // Widths go from 1 to 8 while the far end swings from (620, -320) to (410, -180), which
        // shows thin and thick lines at changing slopes.
        for (int ray = 0; ray < 8; ray++)
            canvas.Line(new Vector2(360, -330), new Vector2(620 - (30 * ray), -320 + (20 * ray)), 1 + ray, Gold);
    }

    private static void DrawTexts(Canvas canvas)
    {
        TextStyle banner = Heading with { Size = 90, Outline = 8, Colour = Rgba.FromHex(0xfff3b0), FootColour = Gold };
        Write(canvas, new TextRun("CHIẾN THẮNG!", banner, new Rect(-620, -160, 720, 130)));
        Write(canvas, new TextRun("BARATAUR 2:47", Heading, new Rect(-620, -10, 300, 40), TextAlign.Right));
        Write(canvas, new TextRun("SHRUNK TO FIT ITS BOX", Heading, new Rect(-300, -10, 220, 40)));
        Write(canvas, new TextRun("Name", Body with { Face = Typeface.Bold }, new Rect(-60, -10, 160, 40)) { HasCaret = true });
        Write(canvas, new TextRun("Sixteen pixels: Nhiệm vụ hằng ngày", Body with { Size = 16 }, new Rect(120, -10, 340, 40)));
        foreach (TextAlign align in Enum.GetValues<TextAlign>())
        {
            // Boxes 295 wide at steps of 315 leave gaps of 20. Untyped also grows with the
            // alignment's value, from 0 in steps of 0.1, so one row tests both.
            var box = new Rect(-620 + (315 * (int)align), 50, 295, 150);
            Write(canvas, new TextRun(Sentence, Body, box, align) { HasMarkup = true, Untyped = 0.1f * (int)align });
        }

        for (int step = 0; step < 4; step++)
        {
            // Scale goes 0.4, 0.6, 0.8, 1 as opacity falls 1, 0.8, 0.6, 0.4. The translation is
            // set on the finished matrix, so neither scale nor rotation shifts the 300 pixel
            // spacing.
            Matrix3x2 turn = Matrix3x2.CreateScale(0.4f + (0.2f * step)) * Matrix3x2.CreateRotation(-0.1f * step);
            canvas.Push(turn with { Translation = new Vector2(-500 + (300 * step), 290) }, 1 - (0.2f * step));
            canvas.Write(new TextRun("K.O.", banner, Rect.Centred(new Vector2(300, 120))));
            canvas.Pop();
        }
    }

    private static void Write(Canvas canvas, TextRun text)
    {
        canvas.Fill(text.Box, Ink.Faded(0.3f));
        canvas.Write(text);
    }
}
