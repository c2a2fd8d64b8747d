namespace Lumenfall.UI.Equipment;

/// <summary>The equipment tab.</summary>
public sealed class UIEquipmentPanel : View
{
    public UIEquipmentPanel() => Build(Kit.Well());

    public EquipmentType ActivateTabType { get; set; }

    public void Open() => Node.SetActive(true);

    public bool CloseDetail() => false;
}
