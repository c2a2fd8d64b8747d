namespace Lumenfall.UI.Equipment;

/// <summary>What the player's equipment allows, as the screens and their badges ask it.</summary>
public static class EquipmentRules
{
    public const int CopiesPerMerge = 5;
    public const int TopLevel = 100;

    private static UserManager User => UserManager.Instance;

    /// <summary>Whether a tab deserves its badge: something in it beats what is worn, or has the copies for a merge.</summary>
    public static bool HasNews(EquipmentType type) => User.GetAllEquipments(type).Exists(HasNews);

    public static bool HasNews(EquipmentInfo item)
    {
        if (item.Row is not { } row) return false;

        var worn = User.GetCurrentEquipment(row.equipmenttype)?.Row;
        return row.equipmenttype == EquipmentType.Costume
            ? row.grade > worn?.grade
            : item.Count >= CopiesPerMerge || (worn is not null && row.Outranks(worn));
    }

    // Merge-all merges the weapon or shield grid's type, so costume copies must not offer it on their own tab.
    public static bool CanMerge(EquipmentInfo item) =>
        item is { Count: >= CopiesPerMerge, Row: { equipmenttype: not EquipmentType.Costume } row }
        && row.Neighbour(1) is not null;

    extension(EquipmentData row)
    {
        public string GradeName => GradeText(row.grade);

        public Sprite? Picture => SpriteManager.Instance.GetEquipmentIconSprite(row.icon);

        public bool Outranks(EquipmentData other) => (row.grade, row.subgrade).CompareTo((other.grade, other.subgrade)) > 0;

        /// <summary>The row that many ids further on. The next one is what a merge makes.</summary>
        public EquipmentData? Neighbour(int step) =>
            LogicDataManager.Instance.EquipmentDataStorage.GetEquipmentData(row.id + step);
    }

    public static string GradeText(int grade) => Texts.Get(FormattableString.Invariant($"ui.grade.{grade + 1}"));
}
