namespace Lumenfall.UI;

public static partial class Kit
{
    private const float ButtonWidth = 250;

    public static Node Button(string name, string key, ButtonStyle style, Action? onClick) =>
        Button(name, style, onClick, Label(key, Theme.Heading));

    /// <summary>A button with a row of any content on its face.</summary>
    public static Node Button(string name, ButtonStyle style, Action? onClick, params ReadOnlySpan<SceneItem?> content) =>
        Pressable(name, new Button(onClick), Row(content).Gap(8).Padding((16, 6, 16, 14)), Skins.Button(style))
            .Size(ButtonWidth, Theme.ButtonHeight);

    /// <summary>A button that shows what it costs, under a caption if it has one.</summary>
    public static Node PriceButton(string name, string? captionKey, Node amount, ButtonStyle style, Action? onClick) =>
        Button(name, style, onClick,
            Column(captionKey is null ? null : Label(captionKey, Theme.Small.Sized(19)).Height(24).Margin((4, 5, 4, 0)), amount)
                .Gap(0))
            .Height(captionKey is null ? Theme.ButtonHeight : 92);

    public static Node IconButton(string name, string sprite, ButtonStyle style, Action? onClick, float size = 64) =>
        Pressable(name, new Button(onClick), Row(Icon(sprite, size * 0.56f)).Padding((0, 0, 0, size / 10)), Skins.Button(style))
            .Size(size);

    public static Node CloseButton(Action onClose) => IconButton("Close", "close", ButtonStyle.Danger, onClose);

    /// <summary>An icon on a dark tile over its caption, as at the sides of the battle.</summary>
    public static Node MenuButton(string name, string sprite, string key, Action? onClick) =>
        Tappable(name, onClick, Group("Tile",
            Icon(sprite, 58).Offset(0, 9),
            Label(key, Theme.Small.Sized(19)).Size(108, 28).Pin(Anchor.Bottom, 0, -3)).Skin(Skins.Card(Theme.Panel))).Size(86);

    /// <summary>Makes anything a button: a card, an item frame, a picture.</summary>
    public static Node Tappable(string name, Action? onClick, Node face) => Pressable(name, new Button(onClick), face, null);

    /// <summary>A row of tabs with the first one on. The callback hears the place of each one switched on later.</summary>
    public static Node Tabs(out ToggleGroup group, Action<int> onSelect, params string[] keys)
    {
        var tabs = group = new ToggleGroup();
        var row = Row([.. keys.Select((key, index) => Tab($"Toggle_{index}", tabs, isOn =>
        {
            if (isOn) onSelect(index);
        }, Label(key)))]);
        tabs.Toggles[0].SetSilently(true);
        return row.Named("ToggleGroup").Gap(6).Height(68);
    }

    /// <summary>A card that lights up while it is on. It takes an equal share of a row.</summary>
    public static Node Tab(string name, ToggleGroup? group, Action<bool>? onChange, params ReadOnlySpan<SceneItem?> content)
    {
        var (on, off) = (Skins.LitCard, Skins.Card(Theme.Card));
        var toggle = new Toggle(onChange, group);
        var tab = Pressable(name, toggle, Row(content).Gap(6).Padding((14, 4, 14, 8)), off).Keep(out ButtonLook look);
        toggle.StateChanged += () => look.Skin = toggle.IsOn ? on : off;
        return tab.FillWidth();
    }

    public static Node Field(string name, out TextField field, string placeholderKey, int maxLength = 64)
    {
        var (idle, focused) = (Skins.Box(Theme.Outline, Theme.Selected), Skins.Box(Theme.Outline, Theme.Accent));
        var text = Text(out var label, Theme.Heading).Cover((22, 8));
        var placeholder = Label(placeholderKey, Theme.Hint.Sized(26).Left()).Cover((28, 8)).Faded(0.6f);
        var control = field = new TextField(label) { Placeholder = placeholder, MaxLength = maxLength };
        var node = Group(name, control, placeholder, text).Skin(idle).Height(80);
        control.StateChanged += () => node.Skin(control.IsFocused ? focused : idle);
        return node;
    }

    // The face moves and the node does not, so that a sinking button never slips from under the pointer.
    private static Node Pressable(string name, Button control, Node face, Sprite? skin) =>
        new(name, control, face.Fill(), new ButtonLook(control, face, skin));
}
