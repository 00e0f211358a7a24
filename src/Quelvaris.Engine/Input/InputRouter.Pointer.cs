/*
 * Carries a press from the widget it lands on, through its drags, to its release, and marks the
 * widget under the pointer as hovered. Handle calls PressPointer, MovePointer and ReleasePointer
 * as events arrive; they share the pressed widget and the point of the press. Dispatch calls
 * RefreshHover last, so that the mark fits the widgets as the events have left them.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;

namespace Quelvaris.Engine.Input;

/// <summary>The pointer's side of the input.</summary>
public sealed partial class InputRouter
{
    /// <summary>How far a press may wander, in design pixels, before the list around it takes it for a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Until the first event PointerPosition is (0, 0), the screen's centre, and nothing there may
    /// count as hovered.
    /// </summary>
    private bool hasSeenPointer;
    private Vector2 pressPoint;
    private Widget? hovered;
    private Widget? pressed;

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }

    /// <summary>The widget that a press at this point of the screen would reach.</summary>
    public Widget? WidgetAt(Vector2 point) => WidgetAt(world.Root, point);

    private static Widget? WidgetAt(Node node, Vector2 point)
    {
        // A node refused here hides its whole subtree, and a scroll view cuts off children that
        // reach outside it.
        if (!node.IsActive || !node.TakesInput || (node is ScrollView view && !view.Covers(point)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], point) is { } hit)
                return hit;
        }

        // A widget that is not solid lets the point through to what lies behind it.
        return node is Widget { IsSolid: true } widget && widget.Covers(point) ? widget : null;
    }

    private static ScrollView? ScrollViewAround(Widget? widget) => widget as ScrollView ?? widget?.FindAncestor<ScrollView>();

    private void PressPointer(Vector2 point)
    {
        ReleasePointer(mayClick: false);
        MovePointer(point);
        IsPointerHeld = true;
        pressPoint = point;
        pressed = WidgetAt(point);
        if (Editing != pressed)
            Editing = null;
        pressed?.Press(point);
    }

    private void MovePointer(Vector2 point)
    {
        hasSeenPointer = true;
        PointerPosition = point;
        if (pressed is not { IsDestroyed: false })
            return;
        // The view is pressed where the pointer first went down, so that its first drag spans the
        // whole way from there.
        if (pressed.FindAncestor<ScrollView>() is { } view && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            pressed.Release(isClick: false);
            pressed = view;
            view.Press(pressPoint);
        }

        pressed.Drag(point);
    }

    private void ReleasePointer(bool mayClick)
    {
        IsPointerHeld = false;
        Widget? widget = pressed;
        // Cleared before Release runs, so that a ReleaseAll called from within it cannot release
        // the widget twice.
        pressed = null;
        if (widget is { IsDestroyed: false })
            widget.Release(mayClick && WidgetAt(PointerPosition) == widget);
    }

    private void RefreshHover()
    {
        if (!hasSeenPointer)
            return;
        hovered?.IsHovered = false;
        hovered = WidgetAt(PointerPosition);
        hovered?.IsHovered = true;
    }
}
