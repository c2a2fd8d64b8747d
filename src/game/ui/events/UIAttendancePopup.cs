namespace Lumenfall.UI.Events;

/// <summary>The attendance calendar: a reward for each day on which the player has logged in.</summary>
public sealed partial class UIAttendancePopup : UIPopup
{
    private bool first;

    public override UIType GetUIType() => UIType.kAttendancePopup;

    /// <summary>Opens on a calendar, if the player has a record of it.</summary>
    /// <param name="id">The calendar.</param>
    /// <param name="isFirstOpening">Whether this is part of the greeting, which goes on to the special event.</param>
    public void SetPopup(int id, bool isFirstOpening)
    {
        first = isFirstOpening;
        if (!UserManager.Instance.UserInfo.AttendanceInfos.Exists(record => record.AttendanceID == id)) return;

        for (var i = 0; i < itemList.Length; i++) itemList[i].SetData(id, i + 1);
        Open();
    }

    public override void Close()
    {
        base.Close();
        if (first) Screens.Top?.OnClickSpecialEvent();
    }
}
