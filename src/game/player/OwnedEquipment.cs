namespace Lumenfall.Player;

/// <summary>Joins owned equipment with its design table.</summary>
public static class OwnedEquipment
{
    extension(EquipmentInfo item)
    {
        /// <summary>The item's design row; none for an id that the table lacks.</summary>
        public EquipmentData? Row => LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(item.DataID);
    }
}
