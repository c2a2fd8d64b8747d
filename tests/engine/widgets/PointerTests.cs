/*
 * Drives controls with taps, drags, wheel turns, keys and raw pointer events, and checks what they
 * report. The inherited Heard is the log: a Knob adds its name when clicked, and the listeners and
 * toggles here add their own words, so one comparison shows what happened and what did not.
 * Host.Tap finds its target by name and throws if something covers it, whereas TapAt and Send act
 * as they are told.
 */
using System.Numerics;

namespace Lumenfall.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void TheFrontMostHitWinsAndACoveredTapSaysWhatCoversIt()
    {
        var padlock = new Node("Lock").Cover().Blocking().Hidden();
        // Later siblings lie in front, so Front covers Back. The text lies in front of both but
        // catches no pointer, or the first tap would fail.
        Screen.With(Knob("Back"), Knob("Front").With(padlock), Text("x"));

        Host.Tap("Front");
        Assert.Contains("covered by \"Canvas/Front\"", Assert.Throws<InvalidOperationException>(() => Host.Tap("Back")).Message);

        padlock.GetInParents<Button>()?.Interactable = false;
        Host.Tap("Front");
        padlock.GetInParents<Button>()?.Interactable = true;

        padlock.SetActive(true);
        Host.TapAt(CenterOf(padlock));
        Assert.False(Host.CanTap("Front"));
        Assert.Empty(Host.Tappable());
        // The single entry is from the first tap: the one on Back throws, the second on Front
        // meets a button that is not interactable, and the last lands on the padlock.
        Assert.Equal(["Front"], Heard);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndATapScrollsItsTargetIntoView()
    {
        var view = AddList();

        Host.Drag("Row0", new Vector2(0, 80));
        Assert.InRange(view.Position, 80, 120);
        Host.Wheel("View", 20);
        Host.RunFor(1);
        Assert.Equal(0, view.Position);
        // Row5 starts 5 + 5 * 110 = 555 down, far below the 250 that the view shows, so it cannot
        // be tapped where it is.
        Assert.DoesNotContain(Host.Tappable(), node => node.Name == "Row5");

        Host.Tap("View/Row9");
        Assert.Equal(["Row9"], Heard);
    }

    [Fact]
    public void TheReleaseReachesAControlThatWasHiddenButIsNoClick()
    {
        Screen.With(Knob("Knob").With(new Listener(Heard)).Out(out var knob));

        Send(new PointerPressed(CenterOf(knob)));
        knob.SetActive(false);
        Send(new PointerReleased(CenterOf(knob)));

        // The control gets its release although hidden, so it is not left pressed; "Knob" is
        // missing, as no click came of it.
        Assert.Equal(["press", "release"], Heard);
    }

    [Fact]
    public void ALiftedWidgetKeepsItsPlaceAboveABlockerAndCanBeDroppedByItsOwnClick()
    {
        var rows = AddList().Content.Children;
        var (row, next) = (rows[3], rows[4]);
        var (place, nextPlace) = (CenterOf(row), CenterOf(next));
        var lift = new Lift(row, Node.Spawn("Overlay", new Canvas(DrawLayer.Tutorial)).Blocking());
        row.Require<Button>().Clicked += lift.Drop;

        Assert.Equal((place, nextPlace), (CenterOf(row), CenterOf(next)));
        Host.Tap("Row3");
        // The click has dropped the row already, so this second Drop must change nothing.
        lift.Drop();

        Assert.Equal(["Row3"], Heard);
        Assert.Equal((10, 3, place), (rows.Count, row.SiblingIndex, CenterOf(row)));
    }

    [Fact]
    public void TogglesReportOnlyChangesAndNeverShowAnEmptyGroupInPassing()
    {
        var group = new ToggleGroup();
        Screen.With(Stack(Axis.Horizontal, Tab("A"), Tab("B")));

        group.Toggles[0].IsOn = true;
        Host.Tap("A");
        Host.Tap("B");
        group.SwitchAllOff();

        // Tapping A while it is on adds nothing. On the change to B, Index is already 1 when A
        // reports that it is off, so its listener does not read the -1 of an empty group.
        Assert.Equal(["A True 0", "A False 1", "B True 1", "B False -1"], Heard);

        Node Tab(string name) => new Node(name, new Toggle(isOn => Heard.Add($"{name} {isOn} {group.Index}"), group)).Size(100);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndTakesOnlyOneBoundedLineFromAPaste()
    {
        var field = new TextField(Text("").Out(out var text).Require<Label>()) { MaxLength = 6 };
        Screen.With(new Node("Field", field, text).Size(200, 50));

        Host.Type("Field", "a😀b");
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        Host.World.Host.Device.Clipboard = "1\r\n23😀4";
        Host.Press(Key.Paste);
        Host.TapAt(Vector2.Zero);
        Send(new TextTyped("z"));

        // Backspace takes the emoji, two chars, as one and leaves "ab". The paste adds 1, 2 and 3
        // without the line break; at 5 of 6 chars the next emoji does not fit, and the paste ends
        // there although "4" would. The tap elsewhere ends the editing, so "z" is lost.
        Assert.Equal("a123b", field.Text);
    }

    [Fact]
    public void AControlDestroyedWhileFocusedAndHoveredIsNotRestyled()
    {
        var field = new TextField(Text("").Out(out var text).Require<Label>());
        Screen.With(new Node("Field", field, text).Size(200, 50));
        Host.Tap("Field");
        Send(new PointerMoved(CenterOf(field.Node)));
        // Subscribed after the tap and the hover, so the log holds just what the destruction
        // causes.
        field.StateChanged += () => Heard.Add("restyled");

        field.Node.Destroy();
        Host.Step();

        Assert.Empty(Heard);
    }

    private ScrollView AddList()
    {
        var view = new ScrollView(Stack(Axis.Vertical, [.. Enumerable.Range(0, 10).Select(row => Knob($"Row{row}"))]));
        Screen.With(new Node("View", view).Size(200, 250));
        return view;
    }

    private sealed class Listener(List<string> heard) : Control
    {
        protected override void OnPress() => heard.Add("press");

        protected override void OnRelease() => heard.Add("release");
    }
}
