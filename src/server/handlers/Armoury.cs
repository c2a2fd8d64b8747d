/*
 * Handles what a player does with equipment: wearing an item, raising its level, and merging
 * copies into the next item. Each handler looks up the owned entry, checks the rules and changes
 * it in place, so the result carries the entry as it then stands. Merge and MergeAll share
 * TryMerge, which alone decides whether a merge is possible. PutOn keeps at most one item of a
 * type worn.
 */
namespace Lumenfall.Server;

/// <summary>Wearing, strengthening and merging equipment. An entry stays owned when its last copy is merged away.</summary>
internal static class Armoury
{
    private const int TopLevel = 100;
    private const int CopiesPerMerge = 5;

    public static EquipmentEquipResult Wear(Player player, EquipmentEquipReqeust request)
    {
        PutOn(player, Owned(player, Found(request.EquipRequest).DataID));
        return new EquipmentEquipResult();
    }

    public static EquipmentStrengthenResult Strengthen(Player player, EquipmentStrengthenReqeust request)
    {
        var item = Owned(player, Found(request.Info).DataID);
        var row = Found(player.RowOf(item));
        // Level 99 can still be raised to 100; at 100 the request is refused.
        Require(item.Level < TopLevel && row.equipmenttype != EquipmentType.Costume, Unavailable);

        // The price belongs to the level being left, so it is read before the increment.
        player.Spend(ItemType.EquipmentEnhancementStone, row.GetUpgradeCost(item.Level));
        item.Level++;
        player.Count(MissionClearType.EquipUpgrade);
        return new EquipmentStrengthenResult { Info = item };
    }

    public static EquipmentMergeResult Merge(Player player, EquipmentMergeRequest request)
    {
        var item = Owned(player, Found(request.Info).DataID);
        var made = Found(TryMerge(player, item), Unavailable);

        // The client makes the same swap, and sends no request for it.
        if (item is { IsEquipped: true, Count: 0 }) PutOn(player, made);
        return new EquipmentMergeResult { Info = item, nextInfo = made };
    }

    public static EquipmentMergeAllResult MergeAll(Player player, EquipmentMergeAllRequest request)
    {
        var changed = new SortedSet<int>();
        // Ascending ids matter: a merge makes the item with the next id, and those new copies can
        // then count towards that item's own merge later in the same pass.
        foreach (var row in player.Tables.EquipmentDataStorage.GetEquipmentDatasType(request.Type).OrderBy(row => row.id))
        {
            if (player.FindEquipment(row.id) is { } item && TryMerge(player, item) is { } made)
                changed.UnionWith([item.DataID, made.DataID]);
        }

        return new EquipmentMergeAllResult { MergeIDS = [.. changed], Infos = player.Account.Equipment };
    }

    private static EquipmentInfo Owned(Player player, int id) => Found(player.FindEquipment(id), Unavailable);

    private static void PutOn(Player player, EquipmentInfo item)
    {
        // The worn item is cleared first, so putting on what is already worn still ends with it
        // worn.
        if (player.Worn(Found(player.RowOf(item)).equipmenttype) is { } worn) worn.IsEquipped = false;
        item.IsEquipped = true;
    }

    /// <summary>Turns every five copies into one of the next item, and returns that; null when nothing merges.</summary>
    private static EquipmentInfo? TryMerge(Player player, EquipmentInfo item)
    {
        var type = player.RowOf(item)?.equipmenttype;
        // The next item is the one with the following id, and it must be of the same type, so the
        // last item of a type has nothing to merge into.
        var next = player.Tables.EquipmentDataStorage.GetEquipmentData(item.DataID + 1);
        if (item.Count < CopiesPerMerge || type == EquipmentType.Costume) return null;
        if (next is null || next.equipmenttype != type) return null;

        (var merges, item.Count) = Math.DivRem(item.Count, CopiesPerMerge);
        // Twelve copies give two merges here and leave two copies on the old entry.
        return player.AddEquipment(next.id, merges);
    }
}
