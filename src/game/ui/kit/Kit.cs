namespace Lumenfall.UI;

/// <summary>The styled pieces that screens are made of. Each gives a detached node, to nest and to size as needed.</summary>
public static partial class Kit
{
    /// <summary>A plain parent, as large as the largest of its children.</summary>
    public static Node Group(string name, params ReadOnlySpan<SceneItem?> parts) => new(name, parts);

    public static Node Row(params ReadOnlySpan<SceneItem?> parts) =>
        new Node("Row", new StackLayout(Axis.Horizontal) { Spacing = Theme.Gap }).With(parts);

    public static Node Column(params ReadOnlySpan<SceneItem?> parts) =>
        new Node("Column", new StackLayout(Axis.Vertical) { Spacing = Theme.Gap }).With(parts);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<SceneItem?> parts) =>
        new Node("Grid", new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = Theme.Gap }).With(parts);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Fill();

    public static Node Divider() => Solid(Theme.Selected.WithAlpha(0.6f)).Named("Divider").Height(2);

    /// <summary>A raised row.</summary>
    public static Node Card(params ReadOnlySpan<SceneItem?> parts) => Row(parts).OnCard();

    /// <summary>A sunken column.</summary>
    public static Node Well(params ReadOnlySpan<SceneItem?> parts) =>
        Column(parts).Named("Well").Skin(Skins.Well).Padding(Theme.Gap);

    /// <summary>A fixed text, by its key. It follows the language.</summary>
    public static Node Label(string key, TextStyle? style = null) => Label(out _, key, style);

    public static Node Label(out Label label, string key, TextStyle? style = null) =>
        Text(out label, (style ?? Theme.Body).Markup()).Named("Label").With(new StringBagElement(key));

    /// <summary>A text that the screen writes.</summary>
    public static Node Text(out Label label, TextStyle? style = null, string text = "") =>
        new("Text", label = new Label(text, style ?? Theme.Body));

    /// <summary>A text that is the same in every language, such as a sign.</summary>
    public static Node Text(string text, TextStyle? style = null) => Text(out _, style, text);

    /// <summary>A sprite by its path, or by its bare name for one of the interface's own.</summary>
    public static Sprite Sprite(string name) => World.Current.Resources.Require<Sprite>(name.Contains('/') ? name : $"UI/{name}");

    public static Node Icon(string sprite, float size) => Icon(out _, size, sprite);

    /// <summary>A picture that is fitted into a square, whatever its native size.</summary>
    public static Node Icon(out Image image, float size, string? sprite = null) =>
        new Node("Icon", image = new Image(sprite is null ? null : Sprite(sprite)) { KeepsAspect = true }).Size(size);

    public static Node Solid(Color color) => new("Solid", new Image { Tint = color });

    extension(Node node)
    {
        /// <summary>Gives a node a background, or replaces the one that it has.</summary>
        public Node Skin(Sprite skin)
        {
            (node.Get<Image>() ?? node.Add(new Image())).Picture = skin;
            return node;
        }

        /// <summary>Puts a row or column on a card.</summary>
        public Node OnCard(Color? color = null, Color? rim = null) =>
            node.Named("Card").Skin(Skins.Card(color ?? Theme.Card, rim)).Padding((14, 12, 14, 16));

        public Node Tinted(Color tint)
        {
            node.Require<Image>().Tint = tint;
            return node;
        }

        public Node Padding(Insets padding)
        {
            node.Require<Layout>().Padding = padding;
            return node;
        }

        public Node Gap(float spacing)
        {
            node.Require<Layout>().Spacing = spacing;
            return node;
        }

        /// <summary>Where the children of a row or column sit, along it and across it.</summary>
        public Node Aligned(Align along, Align across = Align.Center)
        {
            var stack = node.Require<StackLayout>();
            (stack.Along, stack.Across) = (along, across);
            return node;
        }

        /// <summary>Centres the last row of a grid.</summary>
        public Node Centered()
        {
            node.Require<GridLayout>().LastRow = Align.Center;
            return node;
        }

        public Node Animated(AnimationSet clips) => node.With(new Animator(clips));
    }
}
