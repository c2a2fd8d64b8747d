namespace Lumenfall.UI;

public static partial class Kit
{
    private const float TallestFrame = 1180;
    private const float RibbonHeight = 88;

    /// <summary>A whole popup: a column of content in a titled frame that springs open and is as tall as the content.</summary>
    public static Node Popup(string titleKey, Action? onClose, params ReadOnlySpan<SceneItem?> content) =>
        Overlay(Frame(Label(titleKey, Theme.Title), onClose, content));

    /// <summary>A popup with a title that the screen writes, or with none.</summary>
    public static Node Popup(Node? title, Action? onClose, params ReadOnlySpan<SceneItem?> content) =>
        Overlay(Frame(title, onClose, content));

    /// <summary>The root of a popup with a look of its own. It fades, and a child named "BG" springs.</summary>
    public static Node Overlay(params ReadOnlySpan<SceneItem?> parts) => Group("Popup", parts).Cover().Animated(UIClips.Popup);

    /// <summary>A frame over its own dimmer, for a detail panel that is simply shown and hidden.</summary>
    public static Node Modal(Node? title, Action? onClose, params ReadOnlySpan<SceneItem?> content) =>
        Overlay(Dimmer(), Frame(title, onClose, content));

    public static Node Frame(Node? title, Action? onClose, params ReadOnlySpan<SceneItem?> content) => Column(content)
        .Named("BG").Skin(Skins.Frame).Blocking().Gap(16).Padding((30, title is null ? 44 : 66, 30, 34))
        .Width(Theme.PopupWidth).MaxSize(Screen.CanvasSize.X, TallestFrame)
        .With(
            title is null ? null : Ribbon(title).Pin(Anchor.Top, 0, 32),
            onClose is null ? null : CloseButton(onClose).Pin(Anchor.TopRight, 12, 18));

    public static Node Ribbon(Node title, Color? color = null) => Row(title.Height(52))
        .Named("Title").Skin(Skins.Ribbon(color ?? Theme.Selected)).Padding((54, 4, 54, 22))
        .Height(RibbonHeight).MinSize(420).MaxSize(540);

    /// <summary>The sheet that the bottom menu's panels lie on: a heading, a close button, and the room below them.</summary>
    public static Node Sheet(Node title, Node close, params ReadOnlySpan<SceneItem?> content) => Group("Panel",
        title.Size(520, 56).Pin(Anchor.Top, 0, -14),
        Group("Content", content).Cover((12, 76, 12, 8)),
        close.Pin(Anchor.TopRight, -14, -14)).Skin(Skins.Sheet).Blocking();

    /// <summary>Darkens its parent and swallows taps.</summary>
    public static Node Dimmer() => Solid(Theme.Shade).Named("Dimmer").Cover().Blocking();

    /// <summary>Narrows or widens the frame of a popup.</summary>
    public static Node FrameWidth(this Node popup, float width)
    {
        popup.Find("BG")?.Width(width);
        return popup;
    }

    /// <summary>A vertical scroll view of a column or grid. Give it a height, or let it fill.</summary>
    public static Node Scroll(Node content) => new("ScrollView", new ScrollView(content.Named("Content"))
    {
        Thumb = Group("Thumb").Skin(Skins.Flat(Theme.DimText.WithAlpha(0.5f), 3)).Width(6),
        Padding = (10, 0),
    });

    /// <summary>A well that scrolls through any number of rows, and says so when there are none.</summary>
    public static Node List(out RecyclingList list, Func<Node> makeCell, string emptyKey = "ui.list.empty")
    {
        list = new RecyclingList(makeCell) { Spacing = 8, Padding = (0, 6), EmptyNotice = EmptyNotice(emptyKey) };
        return ScrollWell(new Node("Content", list), list.EmptyNotice);
    }

    public static Node List(out RecyclingList list, string cellTemplate, string emptyKey = "ui.list.empty") =>
        List(out list, () => World.Current.Resources.Require<Template>(cellTemplate).Build(), emptyKey);

    /// <summary>A well that scrolls through a column or grid with a cell for every item.</summary>
    public static Node List<T>(out Cells<T> cells, Func<T> makeCell, Node layout, string emptyKey = "ui.list.empty")
        where T : View
    {
        cells = new Cells<T>(makeCell) { EmptyNotice = EmptyNotice(emptyKey) };
        return ScrollWell(layout.Padding((0, 6)).With(cells), cells.EmptyNotice);
    }

    public static Node EmptyNotice(string key) =>
        Column(Icon("search", 96).Faded(0.45f), Label(key, Theme.Paragraph.In(Theme.DimText))).Named("Empty").Cover(24).Hidden();

    private static Node ScrollWell(Node content, Node emptyNotice) =>
        Group("List", Scroll(content).Fill().Margin((2, 6)), emptyNotice).Skin(Skins.Well).MinSize(0, 240);
}
