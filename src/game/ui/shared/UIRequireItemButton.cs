namespace Lumenfall.UI;

/// <summary>A button that shows, under its caption, the item that it takes.</summary>
public sealed class UIRequireItemButton : View
{
    private readonly Label caption, requiredAmount;
    private readonly Image requiredItem;
    private readonly ButtonStyle style;

    public UIRequireItemButton(string name, ButtonStyle style, Action? onClick)
    {
        this.style = style;
        Build(Kit.Button(name, style, onClick,
            Kit.Column(Kit.Text(out caption).Height(30), Kit.Amount(out requiredItem, out requiredAmount)).Gap(0)).Height(96));
        Node.Named(name);
    }

    /// <summary>Whatever is left empty stays as it was.</summary>
    /// <param name="buttonText">The caption's text key.</param>
    /// <param name="itemSprite">The item's picture.</param>
    /// <param name="itemText">Shown as it is.</param>
    public void SetData(string? buttonText, Picture? itemSprite, string? itemText)
    {
        if (!string.IsNullOrEmpty(buttonText)) caption.Text = Texts.Get(buttonText);
        if (itemSprite is not null) requiredItem.Picture = itemSprite;
        if (!string.IsNullOrEmpty(itemText)) requiredAmount.Text = itemText;
    }

    /// <summary>Greys the button out, or gives it back its own colour. It takes taps either way.</summary>
    public void ShowAvailable(bool isAvailable) => Node.Require<ButtonLook>().SetStyle(isAvailable ? style : ButtonStyle.Disabled);
}
