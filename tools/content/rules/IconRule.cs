/*
 * Gathers the picture paths that table rows lead to and checks that each is in the resource
 * library. NamedSprites builds the paths, each with its file and row, and Check only looks them
 * up, so a new kind of picture needs just one more query there.
 */
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>Every picture that a row names exists.</summary>
internal sealed class IconRule : IContentRule
{
    /// <summary>
    /// One picture serves each dungeon that pays runes, whatever rune is drawn.
    /// </summary>
    private const int RuneRewardIcon = 35;

    public void Check(GameContent content, Findings findings)
    {
        foreach (var (file, row, sprite) in NamedSprites(content))
            findings.In(file, row).Require(content.Resources.Contains(sprite), $"there is no sprite {sprite}");
    }

    /// <summary>
    /// Dungeons that pay runes have a query of their own because Payouts leaves them out. Among the
    /// payouts, an item's picture goes by its id and that of NoAds by the number of its reward
    /// type; other types are not looked up here.
    /// </summary>
    private static IEnumerable<(string File, int Row, string Sprite)> NamedSprites(GameContent content) =>
    [
        .. from item in content.Tables.EquipmentDataStorage.EquipmentDataDict.Values
           select (EquipmentDataStorage.FileName, item.id, $"EquipmentIcons/{item.icon}"),
        .. from skill in content.Tables.SkillDataStorage.SkillDataDict.Values.SelectMany(levels => levels)
           select (SkillDataStorage.FileName, skill.Index, $"SkillIcons/{skill.Icon}"),
        .. from rune in content.Tables.RuneDataStorage.RuneDataDict.Values.SelectMany(levels => levels)
           select (RuneDataStorage.FileName, rune.Index, $"RuneIcons/{rune.Icon}"),
        .. from stat in content.Tables.StatusDataStorage.StatusDataDict.Keys
           select (StatusDataStorage.FileName, (int)stat, $"StatIcons/{stat}"),
        .. from period in content.Tables.SpecialEventStorage.GroupDataList
           select (SpecialEventStorage.GroupDataFileName, period.id, $"SpecialEvent/{period.background}"),
        .. from dungeon in content.Tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values
           where dungeon.rewardtype == (int)RewardType.Rune
           select (DungeonStatusDataStorage.FileName, dungeon.id, $"RewardIcons/{RuneRewardIcon}"),
        .. from payout in content.Payouts
           where payout.Type is RewardType.Item or RewardType.NoAds
           select (payout.File, payout.Row, $"RewardIcons/{(payout.Type == RewardType.Item ? payout.Id : (int)payout.Type)}"),
    ];
}
