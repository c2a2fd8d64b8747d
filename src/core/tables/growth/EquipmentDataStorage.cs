/*
 * Keeps the equipment by id and searches it by type, grade and subgrade. The single-item lookups
 * give null when nothing fits, the list query an empty list.
 */
using System.Collections.ObjectModel;

namespace RZCore.Logic;

/// <summary>The weapons, shields and costumes.</summary>
public sealed class EquipmentDataStorage : LogicDataStorageBase
{
    public const string FileName = "EquipmentData";

    public EquipmentDataStorage(string path, bool useLocalData) => LoadTable(path, useLocalData, FileName);

    public IReadOnlyDictionary<int, EquipmentData> EquipmentDataDict { get; private set; } =
        ReadOnlyDictionary<int, EquipmentData>.Empty;

    public override void Load(PList root) => EquipmentDataDict = RowsById(root, (id, row) => new EquipmentData(id, row));

    public EquipmentData? GetEquipmentData(int id) => EquipmentDataDict.GetValueOrDefault(id);

    public EquipmentData? GetEquipmentData(EquipmentType type, int grade, int sub) =>
        EquipmentDataDict.Values
            .FirstOrDefault(item => item.equipmenttype == type && item.grade == grade && item.subgrade == sub);

    /// <summary>
    /// Ignores the type, so if a weapon and a shield share a grade and subgrade, the one that the
    /// dictionary yields first is returned. Use the overload with a type when the kind matters.
    /// </summary>
    public EquipmentData? GetEquipmentData(int grade, int sub) =>
        EquipmentDataDict.Values.FirstOrDefault(item => item.grade == grade && item.subgrade == sub);

    public List<EquipmentData> GetEquipmentDatasType(EquipmentType type) =>
        [.. EquipmentDataDict.Values.Where(item => item.equipmenttype == type)];
}
