namespace Lumenfall.UI;

/// <summary>An item's picture on the tile of its grade, with a mark in one corner and an amount in another.</summary>
public sealed class ItemFrame : View
{
    private readonly Image icon;
    private readonly Label mark;
    private readonly Label amount;

    public ItemFrame(float size = 120) => Build(Kit.Group("",
        Kit.Icon(out icon, size).Cover(size * 0.13f),
        Kit.Text(out mark, Theme.Small.Sized(MathF.Max(20, size / 6.2f)).Left().In(Theme.Accent))
            .Size(size * 0.6f, MathF.Max(28, size / 4.4f)).Pin(Anchor.TopLeft, size / 10, -size / 16),
        Kit.Text(out amount, Theme.Small.Sized(MathF.Max(18, size / 5)).Right())
            .Size(size * 0.84f, size / 4 + 2).Pin(Anchor.BottomRight, -size / 12, size / 22))
        .Skin(Skins.Grade(0)).Size(size));

    public Image Background => Node.Require<Image>();

    public Image Icon => icon;

    public Label Mark => mark;

    public Label Amount => amount;

    public void Show(Sprite? picture, int grade = 0, string amountText = "", string markText = "")
    {
        Background.Picture = Skins.Grade(grade);
        icon.Picture = picture;
        amount.Text = amountText;
        mark.Text = markText;
    }
}
