namespace Lumenfall.UI.Summon;

/// <summary>The summon tab.</summary>
public sealed class UIGachaPanel : View
{
    public UIGachaPanel() => Build(Kit.Well());

    public void Open() => Node.SetActive(true);
}
