namespace Lumenfall.UI.Events;

/// <summary>The attendance calendar.</summary>
public abstract class UIAttendancePopup : UIPopup
{
    public abstract void SetPopup(int id, bool isFirstOpening);
}
