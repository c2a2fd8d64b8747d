namespace Lumenfall.UI;

/// <summary>A screen element that the <see cref="UIManager"/> registers: a part of the HUD, or a popup.</summary>
public interface IUI
{
    /// <summary>Offers the back key; true when the element took it.</summary>
    bool OnBackPressed();

    void Open();

    void Close();

    /// <summary>Called once, when the registry of its scene is built.</summary>
    void Initialize();

    /// <summary>Called before its scene is left.</summary>
    void Dispose();

    bool IsActive();

    bool IsAnimating();

    UIType GetUIType();
}
