/*
 * Takes the frame's input events in order and keeps two things between them: the hovered widget
 * and at most one gesture. A press starts the gesture, movement may hand it to a scroll view, and
 * a release ends it, with a click only if no drag began and the same widget is hit. Presses,
 * releases and wheel turns lay the widgets out first, while hovering makes do with the last
 * layout.
 */
namespace Lumenfall.Engine;

/// <summary>Turns the one pointer's events into presses, clicks, drags and hovering.</summary>
internal sealed class PointerSystem : IFrameSystem
{
    /// <summary>How far a press must travel before a scroll view takes it over.</summary>
    private const float DragThreshold = 12;

    private const float VelocitySmoothing = 0.4f;

    private Widget? hovered;
    private Gesture? gesture;

    public FramePhase Phase => FramePhase.Input;

    public void Step(World world)
    {
        var events = world.Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            switch (events[i])
            {
                case PointerMoved moved:
                    Move(moved.Position);
                    Hover(world.Shared<WidgetSystem>().HitTest(moved.Position));
                    break;
                case PointerPressed pressed:
                    // Ends a gesture whose release never came. Null matches no widget, so its
                    // controls are released without a click.
                    Release(null);
                    Press(HitAfresh(world, pressed.Position), pressed.Position);
                    break;
                case PointerReleased released:
                    // The last stretch of movement counts too, and may still turn the press into a
                    // drag.
                    Move(released.Position);
                    Release(HitAfresh(world, released.Position));
                    break;
                case WheelTurned wheel:
                    HitAfresh(world, wheel.Position)?.Node.GetInParents<ScrollView>()?.Turn(wheel.Notches);
                    break;
            }
        }

        // A zero delta would divide by zero, so the movement waits for a later frame. From rest,
        // 10 units in 0.02 seconds are a speed of 500, which gives a velocity of 200, then 320 if
        // repeated. Holding still lets it decay.
        if (gesture is not null && world.Time.UnscaledDelta > 0)
        {
            gesture.Velocity = Vector2.Lerp(gesture.Velocity, gesture.Movement / world.Time.UnscaledDelta, VelocitySmoothing);
            gesture.Movement = default;
        }

        // A widget can be hidden without the pointer moving, and then no event would end the
        // hover.
        if (hovered is { Node.IsActive: false })
        {
            Hover(null);
        }
    }

    private static Widget? HitAfresh(World world, Vector2 point)
    {
        world.PrepareDraw();
        return world.Shared<WidgetSystem>().HitTest(point);
    }

    /// <summary>
    /// The list is a copy, so callbacks may change the node's components while it is walked.
    /// </summary>
    private static List<Control> ControlsOf(Widget? widget) => [.. widget?.Node.Components.OfType<Control>() ?? []];

    private void Hover(Widget? widget)
    {
        if (widget != hovered)
        {
            ControlsOf(hovered).ForEach(control => control.IsHovered = false);
            ControlsOf(widget).ForEach(control => control.IsHovered = true);
            hovered = widget;
        }
    }

    private void Press(Widget? widget, Vector2 point)
    {
        if (widget is null)
        {
            return;
        }

        var controls = ControlsOf(widget).FindAll(control => control is { IsActiveAndEnabled: true, Interactable: true });
        gesture = new Gesture(widget, controls) { Position = point };
        widget.Node.GetInParents<ScrollView>()?.StopMovement();
        foreach (var control in controls)
        {
            control.IsPressed = true;
            control.OnPress();
        }
    }

    private void Move(Vector2 point)
    {
        if (gesture is null)
        {
            return;
        }

        var movement = point - gesture.Position;
        // The position stays at the press until a drag starts, so small moves add up: three of 5
        // units the same way measure 5, 10 and 15, and the third starts the drag with all 15.
        if (gesture.Dragged is null && movement.Length() > DragThreshold && ViewFor(gesture.Widget.Node, movement) is { } view)
        {
            gesture.Dragged = view;
            foreach (var control in gesture.Controls)
            {
                control.IsPressed = false;
                control.OnDragAway();
            }
        }

        if (gesture.Dragged is not null)
        {
            gesture.Dragged.Drag(movement);
            gesture.Movement += movement;
            gesture.Position = point;
        }
    }

    private void Release(Widget? under)
    {
        if (gesture is not { } ended)
        {
            return;
        }

        // Cleared before the callbacks, so a control that throws leaves no gesture behind to be
        // released again.
        gesture = null;
        ended.Dragged?.Fling(ended.Velocity);
        // The filter runs lazily, so a control destroyed by an earlier one's callback is skipped.
        foreach (var control in ended.Controls.Where(control => control.Exists()))
        {
            control.IsPressed = false;
            control.OnRelease();
            if (ended.Dragged is null && under == ended.Widget && control is { IsActiveAndEnabled: true, Interactable: true })
            {
                control.OnClick();
            }
        }
    }

    /// <summary>The nearest scroll view that runs the way of a movement, or failing that the outermost.</summary>
    private static ScrollView? ViewFor(Node? node, Vector2 movement)
    {
        // A movement of (20, 5) is horizontal, so it passes over a vertical view to a horizontal
        // one around it. Equal parts count as vertical.
        var axis = MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Axis.Horizontal : Axis.Vertical;
        var view = node?.GetInParents<ScrollView>();
        return view is null || view.Axis == axis ? view : ViewFor(view.Node.Parent, movement) ?? view;
    }

    /// <summary>What lasts from a press to its release.</summary>
    private sealed record Gesture(Widget Widget, List<Control> Controls)
    {
        public ScrollView? Dragged { get; set; }

        public Vector2 Position { get; set; }

        /// <summary>How far the drag has gone in this frame.</summary>
        public Vector2 Movement { get; set; }

        public Vector2 Velocity { get; set; }
    }
}
