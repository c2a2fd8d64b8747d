namespace Lumenfall.Engine;

/// <summary>
/// Plays the interface as a person would, through real hit-testing. A target is a node, or a path of names of which each lies
/// somewhere below the one before: "UIPostPopup/Close".
/// </summary>
public static class HeadlessPointer
{
    private const int DragFrames = 8;

    /// <summary>Where on a widget to try, centre first, since a badge or another control may cover a part of it.</summary>
    private static readonly float[] Spots = [0.5f, 0.2f, 0.8f];

    /// <summary>The labels on the screen's canvases, laid out as they would be drawn.</summary>
    public static List<Label> ShownLabels(this World world)
    {
        world.PrepareDraw();
        return world.Scenes.FindAll<Label>().FindAll(label =>
            label.Enabled && label.Node.GetInParents<Canvas>() is { IsOnScreen: true });
    }

    /// <summary>What a tap at a point would land on, as the screen stands now.</summary>
    public static Node? NodeAt(this World world, Vector2 point)
    {
        world.PrepareDraw();
        return WidgetSystem.WholeScreen.Contains(point) ? world.Shared<WidgetSystem>().HitTest(point)?.Node : null;
    }

    extension(HeadlessHost host)
    {
        public List<Node> FindShown(string path) => host.World.Scenes.FindShown(path);

        public bool IsShown(string path) => host.FindShown(path).Count > 0;

        /// <summary>Whether a tap would reach the target. It is scrolled into view first.</summary>
        public bool CanTap(string path) => host.FindShown(path).Exists(host.CanTap);

        public bool CanTap(Node target) => host.Reach(target) is not null;

        public void Tap(string path) => host.Tap(host.Resolve(path));

        public void Tap(Node target) => host.Hold(target, 0);

        public void TapAt(Vector2 point) => host.HoldAt(point, 0);

        public void Hold(Node target, double seconds) => host.HoldAt(host.PointOn(target), seconds);

        public void HoldAt(Vector2 point, double seconds)
        {
            host.Send(new PointerPressed(point));
            host.RunFor(seconds);
            host.Send(new PointerReleased(point));
        }

        /// <summary>Keeps the target pressed until a condition holds, or for a while at most.</summary>
        public void HoldUntil(Node target, Func<bool> condition, double withinSeconds)
        {
            var point = host.PointOn(target);
            host.Send(new PointerPressed(point));
            host.TryRunUntil(condition, withinSeconds);
            host.Send(new PointerReleased(point));
        }

        /// <summary>Presses the target, moves by a distance over a few frames, and lets go.</summary>
        public void Drag(string path, Vector2 distance)
        {
            var start = host.PointOn(host.Resolve(path));
            host.Send(new PointerPressed(start));
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                host.Send(new PointerMoved(start + distance * frame / DragFrames));
            }

            host.Send(new PointerReleased(start + distance));
        }

        public void Wheel(string path, float notches) => host.Send(new WheelTurned(host.PointOn(host.Resolve(path)), notches));

        /// <summary>Taps a text field and types at the end of what it holds.</summary>
        public void Type(string path, string text)
        {
            host.Tap(path);
            host.Send(new TextTyped(text));
        }

        public void ScrollIntoView(Node target)
        {
            for (var above = target.Parent; above is not null; above = above.Parent)
            {
                above.Get<ScrollView>()?.Reveal(target);
            }

            host.World.PrepareDraw();
        }

        /// <summary>The controls that a tap would work right now, without scrolling.</summary>
        public List<Node> Tappable()
        {
            host.World.PrepareDraw();
            return [.. host.World.Scenes.FindAll<Control>()
                .Where(control => control is { Enabled: true, Interactable: true })
                .Select(control => control.Node)
                .Distinct()
                .Where(node => PointsOn(node).Any(point => host.HitAt(point) == node))];
        }

        /// <summary>The texts that are shown at a path and below it.</summary>
        public List<string> TextsOf(string path) => [.. host.FindShown(path)
            .SelectMany(node => node.GetAllInChildren<Label>())
            .Where(label => label is { Enabled: true, Text.Length: > 0 })
            .Select(label => label.Text)];

        /// <summary>The shown labels whose text does not fit even at its smallest.</summary>
        public List<Label> OverflowingLabels() => ShownLabels(host.World).FindAll(label => label.Overflows);

        private void Send(InputEvent inputEvent)
        {
            host.World.Input.Send(inputEvent);
            host.Step();
        }

        private Node Resolve(string path)
        {
            var shown = host.FindShown(path);
            return shown.Find(host.CanTap) ?? shown.FirstOrDefault() ?? throw new InvalidOperationException(
                $"Nothing is shown at \"{path}\". Within reach: {string.Join(", ", host.Tappable().Select(node => node.Name))}.");
        }

        private Vector2 PointOn(Node target) => host.Reach(target) ?? throw new InvalidOperationException(
            !target.IsActive ? $"\"{target}\" is hidden."
            : host.HitAt(target.Widget.Bounds.Center) is { } cover ? $"\"{target}\" is covered by \"{cover}\"."
            : $"\"{target}\" is off the screen or takes no taps.");

        private Vector2? Reach(Node target)
        {
            host.World.MakeCurrent();
            if (!target.IsActive)
            {
                return null;
            }

            host.ScrollIntoView(target);
            var control = target.GetInParents<Control>()?.Node;
            foreach (var point in PointsOn(target))
            {
                // A blocker within a control, such as a lock, covers it; within anything else it is just a part.
                if (host.HitAt(point) is { } hit && (hit == control || (control != target && hit.IsWithin(target))))
                {
                    return point;
                }
            }

            return null;
        }

        private Node? HitAt(Vector2 point) =>
            WidgetSystem.WholeScreen.Contains(point) ? host.World.Shared<WidgetSystem>().HitTest(point)?.Node : null;
    }

    private static IEnumerable<Vector2> PointsOn(Node node)
    {
        var bounds = node.Widget.Bounds;
        return Spots.SelectMany(y => Spots.Select(x => bounds.Min + bounds.Size * new Vector2(x, y)));
    }
}
