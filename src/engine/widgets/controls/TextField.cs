using System.Globalization;
using System.Text;

namespace Lumenfall.Engine;

/// <summary>One line of text that the player types or pastes, once it has been tapped.</summary>
/// <param name="label">Shows the text: left-aligned, and never as markup.</param>
public sealed class TextField(Label label) : Control
{
    private const double BlinkSeconds = 0.5;

    private int caret;
    private double lastEdit;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed. The field has lost its focus by then, so a second press sends nothing twice.</summary>
    public event Action? Submitted;

    /// <summary>Shown only while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most UTF-16 units that the player may enter.</summary>
    public int MaxLength { get; set; } = 64;

    public bool IsFocused { get; private set => SetState(ref field, value); }

    public string Text
    {
        get => label.Text;
        set => Replace(0, Text.Length, value);
    }

    // A popup may spring up while the player types, and nothing is to be sent unseen.
    private bool IsCovered =>
        World.Shared<WidgetSystem>().HitTest(Node.Widget.MeasureBounds().Center)?.Node.IsWithin(Node) != true;

    public void Focus()
    {
        IsFocused = true;
        MoveCaret(Text.Length);
    }

    protected internal override void OnAttach() =>
        label.Style = label.Style with { IsMarkup = false, Wraps = false, Horizontal = Align.Start };

    protected internal override void OnPress() => Focus();

    protected internal override void OnStep()
    {
        var events = World.Input.Events;
        for (var i = 0; IsFocused && i < events.Count; i++)
        {
            switch (events[i])
            {
                case TextTyped typed: Insert(typed.Text); break;
                case KeyPressed pressed: Obey(pressed.Key); break;
                case PointerPressed pressed: IsFocused = Node.Widget.Contains(pressed.Position); break;
            }
        }

        label.Caret = IsFocused && (World.Time.UnscaledNow - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds ? caret : null;
    }

    protected internal override void OnDisable() => (IsFocused, label.Caret) = (false, null);

    private void Obey(Key key)
    {
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(Text, caret);
        switch (key)
        {
            case Key.Backspace: Replace(previous, caret, ""); break;
            case Key.Delete: Replace(caret, next, ""); break;
            case Key.Left: MoveCaret(previous); break;
            case Key.Right: MoveCaret(next); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Paste: Insert(World.Host.Device.Clipboard); break;
            case Key.Enter when !IsCovered:
                IsFocused = false;
                Submitted?.Invoke();
                break;
        }
    }

    private void Insert(string typed)
    {
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (Text.Length + kept.Length + rune.Utf16SequenceLength > MaxLength)
            {
                break;
            }

            kept.Append(rune.ToString());
        }

        Replace(caret, caret, kept.ToString());
    }

    private void Replace(int start, int end, string replacement)
    {
        var before = Text;
        label.Text = before[..start] + replacement + before[end..];
        MoveCaret(start + replacement.Length);
        Placeholder?.SetActive(Text.Length == 0);
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void MoveCaret(int place) => (caret, lastEdit) = (place, World.Time.UnscaledNow);
}
