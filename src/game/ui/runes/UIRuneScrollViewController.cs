namespace Lumenfall.UI.Runes;

/// <summary>The list of runes.</summary>
public sealed class UIRuneScrollViewController : View
{
    public UIRuneScrollViewController() => Build(Kit.Well());

    public void SetFinger()
    {
    }
}
