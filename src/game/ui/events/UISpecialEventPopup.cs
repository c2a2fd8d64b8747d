namespace Lumenfall.UI.Events;

/// <summary>The goals of the running event.</summary>
public abstract class UISpecialEventPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kSpecialEventPopup;

    public abstract void SetPopup(int groupID);

    public abstract void SetDefeatCount();
}
