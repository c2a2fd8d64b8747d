namespace Lumenfall.UI.Shop;

/// <summary>The shop tab.</summary>
public sealed class UIShopPopup : View
{
    public UIShopPopup(Toggle shopButtonToggle) => Build(Kit.Well());

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);
}
