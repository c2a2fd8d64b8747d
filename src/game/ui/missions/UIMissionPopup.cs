namespace Lumenfall.UI.Missions;

/// <summary>The daily and weekly missions and the achievements.</summary>
public abstract class UIMissionPopup : UIPopup
{
    public override UIType GetUIType() => UIType.kMissionPopup;

    public abstract void RefreshUI();
}
