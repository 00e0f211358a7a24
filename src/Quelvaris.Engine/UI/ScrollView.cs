/*
 * Scrolls by moving Content, whose position alone stores the offset. The wheel and a drag's
 * release only shift target, which Step clamps and eases towards; pressing, dragging and JumpTo
 * set both at once, so no easing fights the pointer. ContentHeight bounds the travel.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Engine.UI;

/// <summary>A window on content that is taller than itself, moved by the wheel or by dragging.</summary>
public class ScrollView : Widget, IFrameStep
{
    private const float PixelsPerNotch = 90;
    private const float Easing = 0.25f;
    private const float FlingFrames = 8;
    private const float BarWidth = 5;

    private float target;
    private float grip;
    private float lastMove;

    public ScrollView(float width, float height)
        : base(width, height)
    {
        IsSolid = true;
        Content = Add(new Node());
        Offset = 0;
    }

    /// <summary>The parent of what scrolls. Its origin is the middle of the content's top edge.</summary>
    public Node Content { get; }

    public float ContentHeight { get; set; }

    public Rgba BarColour { get; set; } = Rgba.White.Faded(0.4f);

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset
    {
        get => -Content.Position.Y - (Size.Y / 2);
        private set => Content.Position = new Vector2(0, -value - (Size.Y / 2));
    }

    private float MaxOffset => MathF.Max(0, ContentHeight - Size.Y);

    public void JumpTo(float offset) => Offset = target = Math.Clamp(offset, 0, MaxOffset);

    public void Step()
    {
        // Rolls, flings and a changed ContentHeight can leave target out of range.
        target = Math.Clamp(target, 0, MaxOffset);
        lastMove *= 1 - Easing;
        Offset = MathF.Abs(target - Offset) < 0.5f ? target : float.Lerp(Offset, target, Easing);
    }

    internal void Roll(float notches) => target -= notches * PixelsPerNotch;

    protected override void OnPress(Vector2 screenPoint)
    {
        // The height in the content that lies under the pointer: 120 at offset 100 and y 20, so
        // dragging to y -10 gives offset 130.
        grip = Offset + ToLocal(screenPoint).Y;
        lastMove = 0;
        JumpTo(Offset);
    }

    protected override void OnDrag(Vector2 screenPoint)
    {
        float before = Offset;
        JumpTo(grip - ToLocal(screenPoint).Y);
        if (Offset != before)
            lastMove = Offset - before;
    }

    /// <summary>
    /// Step shrinks lastMove by a quarter, so pausing before release weakens the fling: a move of
    /// 10 adds 80 at once, 60 one step later.
    /// </summary>
    protected override void OnRelease() => target += lastMove * FlingFrames;

    protected override void DrawChildren(Canvas canvas)
    {
        canvas.PushClip(Area);
        canvas.Push(Content.LocalTransform);
        for (int i = 0; i < Content.Children.Count; i++)
        {
            Node cell = Content.Children[i];
            // The two positions add up to the row's distance from the window's middle; nodes
            // without a size are drawn regardless.
            if (cell is not Widget widget || MathF.Abs(cell.Position.Y + Content.Position.Y) < (Size.Y / 2) + widget.Size.Y)
                cell.Render(canvas);
        }

        canvas.Pop();
        canvas.Pop();
        if (MaxOffset > 0)
        {
            // Window 300 and content 1200 give 0.25: a bar of 75 that reaches the bottom at offset
            // 900.
            float scale = Size.Y / ContentHeight;
            canvas.Fill(new Rect(Area.Max.X - BarWidth, Area.Y + (Offset * scale), BarWidth, Size.Y * scale), BarColour);
        }
    }
}
