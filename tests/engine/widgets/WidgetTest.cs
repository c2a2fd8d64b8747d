/*
 * Gives widget tests a running engine without a window, a canvas to build on, a log for clicks and
 * short makers of common nodes.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

/// <summary>A headless world with one canvas.</summary>
public abstract class WidgetTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Host already exists when the canvas is
    /// spawned.
    /// </summary>
    protected WidgetTest() => Screen = Node.Spawn("Canvas", new Canvas());

    protected HeadlessHost Host { get; } = new();

    protected Node Screen { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Text(string text, bool wraps = false) =>
        new("Text", new Label(text, new TextStyle(20, Color.White) { Wraps = wraps }));

    protected static Node Stack(Axis axis, params ReadOnlySpan<SceneItem?> parts) =>
        new Node("Stack", new StackLayout(axis) { Spacing = 10, Padding = 5 }).With(parts);

    protected Node Knob(string name) => new Node(name, new Button(() => Heard.Add(name))).Size(100);

    protected void Send(InputEvent inputEvent)
    {
        Host.World.Input.Send(inputEvent);
        // The frame lets the world act on the event before the test looks.
        Host.Step();
    }

    protected static Vector2 CenterOf(Node node) => node.Widget.MeasureBounds().Center;
}
