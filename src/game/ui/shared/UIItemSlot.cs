/*
 * Shows an item's picture on a 120 tile with its count in the lower right corner; SetData replaces
 * both, so a slot can be reused.
 */
namespace Lumenfall.UI;

/// <summary>An item's picture on a tile, with how many of it there are.</summary>
public sealed class UIItemSlot : View
{
    private const float LargestPicture = 84;
    private const float PictureScale = 2;

    private readonly Image itemImage;
    private readonly Label itemCountText;

    public UIItemSlot() => Build(Kit.Group("",
            Kit.Icon(out itemImage, LargestPicture).Offset(0, 6),
            Kit.Text(out itemCountText, Theme.Small.Sized(22).Right()).Size(100, 30).Pin(Anchor.BottomRight, -10, 6))
        .Skin(Skins.Card(Theme.Card)).Size(120));

    public void SetData(Picture? itemSprite, int countText)
    {
        itemImage.Picture = itemSprite;
        // Follows the new picture because the fit works on the image itself; done earlier, it
        // would go by the previous picture.
        Utility.SetImageNativeFixedSize(itemImage, LargestPicture, PictureScale);
        itemCountText.Text = FormattableString.Invariant($"x{countText}");
    }
}
