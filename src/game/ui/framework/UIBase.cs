/*
 * Gives HUD elements their default visibility and back key handling, while subclasses supply
 * opening, closing and setup.
 */
namespace Lumenfall.UI;

/// <summary>Base of the main screen's HUD elements.</summary>
public abstract class UIBase : View, IUI
{
    public abstract void Initialize();

    public abstract void Dispose();

    public abstract void Open();

    public abstract void Close();

    public abstract UIType GetUIType();

    public virtual void Display(UIType type)
    {
        Node.MoveToFront();
        Node.SetActive(true);
    }

    public virtual bool IsActive() => Node.IsActiveSelf;

    public virtual bool OnBackPressed()
    {
        // False lets UIManager offer the key to the next element.
        if (!IsActive()) return false;

        Close();
        return true;
    }

    /// <summary>
    /// An override returning true would swallow the back key while the element is active.
    /// </summary>
    public virtual bool IsAnimating() => false;
}
