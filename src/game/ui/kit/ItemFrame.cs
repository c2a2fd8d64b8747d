namespace Lumenfall.UI;

/// <summary>An item's picture on the tile of its grade, with a mark in one corner and an amount in another.</summary>
public sealed class ItemFrame : View
{
    private const float IconMargin = 0.13f;

    private readonly Image icon;
    private readonly Label mark;
    private readonly Label amount;

    public ItemFrame(float size = 120) => Build(Kit.Group("",
        Kit.Icon(out icon, size).Cover(size * IconMargin),
        Kit.Text(out mark, Theme.Small.Sized(MathF.Max(20, size / 6.2f)).Left().In(Theme.Accent))
            .Size(size * 0.6f, MathF.Max(28, size / 4.4f)).Pin(Anchor.TopLeft, size / 10, -size / 16),
        Kit.Text(out amount, Theme.Small.Sized(MathF.Max(18, size / 5)).Right())
            .Size(size * 0.84f, size / 4 + 2).Pin(Anchor.BottomRight, -size / 12, size / 22))
        .Skin(Skins.Grade(0)).Size(size));

    public Image Background => Node.Require<Image>();

    public Image Icon => icon;

    public Label Amount => amount;

    public void Show(Sprite? picture, int grade = 0, string amountText = "", string markText = "")
    {
        Background.Picture = Skins.Grade(grade);
        icon.Picture = picture;
        amount.Text = amountText;
        mark.Text = markText;
    }

    /// <summary>Draws the present picture at a share of its native size, rather than fitted to the tile.</summary>
    public void ScaleIcon(float scale)
    {
        if (icon.Picture is not { Size: var native } || Node.Widget.Width is not { } side) return;

        icon.Node.Scaled(scale * MathF.Max(native.X, native.Y) / (side * (1 - 2 * IconMargin)));
    }
}
