/*
 * Builds small widget trees on the canvas of WidgetTest and compares the rectangles, font sizes
 * and painted texts that come out with numbers worked out by hand. The numbers rest on the
 * helpers' settings: a Stack has 5 of padding and 10 between children, a Knob is 100 square, and
 * Text asks for size 20. Y grows upwards, so a widget at the bottom has Y 0. The painting test and
 * the scrolled list call PrepareDraw before they look, and TextPainter notes the texts that reach
 * it.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void AnchorsPlaceAWidgetAndItsScaleAppliesAboutThePivot()
    {
        Screen.With(
            new Node("Corner").Size(100, 50).Pin(Anchor.TopRight, -10, -20).Scaled(2).Out(out var corner),
            new Node("Strip").Height(40).Pin(Anchor.Bottom).FillWidth().Margin((25, 0)).Out(out var strip));

        // The strip spans 700 between margins of 25, which makes the canvas 750 wide. The corner's
        // right edge is thus 750 - 10 = 740, and doubling about that pinned corner puts its left
        // edge at 740 - 200 = 540; scaling about the middle would give 590.
        Assert.Equal(new Rect(540, 1214, 200, 100), corner.Widget.MeasureBounds());
        Assert.Equal(new Rect(25, 0, 700, 40), strip.Widget.Bounds);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndSkipsHiddenAndFloatingChildren()
    {
        Screen.With(Stack(Axis.Horizontal,
            new Node("Set").Size(100, 20).Out(out var set),
            new Node("Hidden").Size(100).Hidden(),
            new Node("Badge").Size(100).Pin(Anchor.TopLeft),
            new Node("One").FillWidth().Out(out var one),
            new Node("Two").FillWidth(2).Out(out var two)).Size(430, 70).Pin(Anchor.BottomLeft));

        // Inside the padding the row is 420 wide. The fixed 100 and two gaps of 10 leave 300,
        // split 1 to 2 into 100 and 200; a hidden or pinned child that counted would leave less.
        // The set height of 20 is centred in the inner 60, so its Y is 5 + 20 = 25.
        Assert.Equal(new Rect(5, 25, 100, 20), set.Widget.MeasureBounds());
        Assert.Equal(new Rect(115, 5, 100, 60), one.Widget.Bounds);
        Assert.Equal(new Rect(225, 5, 200, 60), two.Widget.Bounds);
    }

    [Fact]
    public void AFrameFollowsItsTextEvenWhenFilledWhileHidden()
    {
        Screen.With(Stack(Axis.Vertical, Text("", wraps: true).Keep(out Label label)).MaxSize(130).Hidden().Out(out var frame));

        // The text arrives while the frame is hidden, so showing it must not bring back the size
        // of the empty label.
        label.Text = new string('x', 30);
        frame.SetActive(true);

        // Less the padding, lines are 120 wide, and the 30 letters break into 3 of them, 25 high.
        // As wrapping finds the room, the font stays at 20.
        Assert.Equal(new Vector2(130, 3 * 25 + 10), frame.Widget.MeasureBounds().Size);
        Assert.Equal(20, label.FittedSize);
    }

    [Theory]
    [InlineData(9, 20, false)]
    [InlineData(12, 15, false)]
    [InlineData(40, 12, true)]
    public void ALabelInATightRowShrinksAndThenOwnsUpToOverflowing(int letters, float size, bool overflows)
    {
        Screen.With(Stack(Axis.Horizontal, Knob("Icon"), Text(new string('x', letters)).Keep(out Label label)).Width(220));

        // The label gets 220 - 10 of padding - 100 of icon - 10 of gap = 100. Nine letters fit
        // that at 20 and twelve at 15; forty stop at 12 and are reported as overflowing.
        Assert.Equal(overflows, Host.OverflowingLabels().Contains(label));
        Assert.Equal(size, label.FittedSize);
    }

    [Fact]
    public void ATightLabelTakesASecondLineButNeverBreaksAWordForIt()
    {
        Screen.With(Text("a longishword").Size(100, 80).Keep(out Label label));

        Assert.Empty(Host.OverflowingLabels());
        // The word of 11 letters sets the size: 16 lies between the 20 at which 9 letters fit a
        // width of 100 and the 15 that 12 need.
        Assert.Equal(16, label.FittedSize);
    }

    [Fact]
    public void AGridWrapsAndCentresItsLastRow()
    {
        var grid = new GridLayout(2, new Vector2(100)) { Spacing = 10, LastRow = Align.Center };
        Screen.With(new Node("Grid", grid, Knob("A"), Knob("B"), Knob("C").Out(out var last)).Pin(Anchor.BottomLeft));

        // Two columns make the grid 100 + 10 + 100 = 210 wide, so a lone cell in the last row
        // starts at (210 - 100) / 2 = 55.
        Assert.Equal(new Rect(55, 0, 100, 100), last.Widget.MeasureBounds());
    }

    [Fact]
    public void ARecyclingListShowsTheRightRowsWithAScreenfulOfCells()
    {
        var list = new RecyclingList(() => Text("").Height(100));
        Screen.With(new Node("View", new ScrollView(new Node("Rows", list))).Size(300, 400).Pin(Anchor.BottomLeft));
        list.Refill<Label>(1000, (label, row) => label.Text = $"{row}");

        // The target far past the end has to be clamped to the last screenful, and PrepareDraw
        // lets the cells take up their new rows before they are counted.
        list.View.ScrollTo(float.MaxValue);
        Host.World.PrepareDraw();

        Assert.InRange(list.Node.Children.Count, 5, 15);
        Assert.Equal("999", list.Node.Children.Single(cell => cell.Widget.Bounds.Y == 0).Require<Label>().Text);

        // Refilled with 2 rows while scrolled to the far end, the list must show both from the
        // start, and spare cells must not keep their old texts.
        list.Refill<Label>(2, (label, row) => label.Text = $"new {row}");
        Assert.Equal(["new 0", "new 1"], Host.TextsOf("Rows"));
    }

    [Fact]
    public void PaintingGoesByLayerAndOrderFadesByGroupAndAllocatesNothing()
    {
        Node.Spawn("Eye", new Camera());
        Node.Spawn("Top", new Canvas(DrawLayer.Popup), Stack(Axis.Vertical, Text("popup").Faded(0.5f)).Faded(0.5f));
        Node.Spawn("Ahead", new WorldCanvas(), Text("ahead")).At(0, 0, 10);
        Node.Spawn("Behind", new WorldCanvas(), Text("behind")).At(0, 0, -10);
        Node.Spawn("Under", new WorldCanvas { SortingOrder = -2 }, Text("under")).At(0, 0, 10);
        Screen.With(new Node("View", new ScrollView(Stack(Axis.Vertical, Text("hud"), Knob("Gap"), Text("cut")))).Size(100, 50));
        var painter = new TextPainter();

        Draw();
        // The lower sorting order goes first, so "under" precedes "ahead" at the same depth, and
        // the Popup layer comes last although it was spawned early. "behind" is at the back of the
        // eye and "cut" starts below a gap of 100 in a view of 50, so neither is painted.
        // Opacities multiply down the tree: 0.5 * 0.5 = 0.25.
        Assert.Equal([("under", 1), ("ahead", 1), ("hud", 1), ("popup", 0.25f)], painter.Texts);

        // The runtime may still compile a method on this thread in a busy round, so one clean round out of three shows it.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => AllocatedBy(Draw)));

        void Draw()
        {
            // Clear keeps the list's storage, so once the first Draw has grown it, the recorder
            // adds no allocation of its own.
            painter.Texts.Clear();
            Host.World.PrepareDraw();
            Host.World.Paint(painter);
        }

        static long AllocatedBy(Action action)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void PicturesAndScrollViewsWithNoSizeAskForThatOfTheirContent()
    {
        var content = new Node("Content", new Image { Picture = new RenderTexture(30, 20) });
        Screen.With(Stack(Axis.Vertical, new Node("View", new ScrollView(content), content)).Out(out var frame));

        Assert.Equal(new Vector2(40, 30), frame.Widget.MeasureBounds().Size);
    }

    private sealed class TextPainter : IPainter
    {
        public List<(string, float)> Texts { get; } = [];

        public void DrawText(string text, Rect rect, in Matrix3x2 placement, in TextStyle style, float opacity) =>
            Texts.Add((text, opacity));

        public void DrawImage(Picture? picture, Rect rect, in Matrix3x2 placement, in ImageStyle style) { }

        public void Blur(float size) { }

        /// <summary>
        /// Clips nothing, so a text outside the view is missing from Texts because it was left out
        /// before the painter was called.
        /// </summary>
        public void PushClip(Rect canvasRect) { }

        public void PopClip() { }
    }
}
