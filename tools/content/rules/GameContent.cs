/*
 * Loads a content folder once, so that the rules can all read the same tables, scenes, texts and
 * resources. The constructor does the loading and lets a loader's exception through, so a rule
 * only ever sees content that could be read. Payouts gathers the rewards of many differently
 * shaped tables into one list, in which each entry remembers its file and row for the report.
 */
using Lumenfall.Art;
using Lumenfall.Engine;
using RZClient.Logic;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>A content folder as the game's own loaders read it.</summary>
public sealed class GameContent
{
    /// <exception cref="DesignDataException">A file is missing or malformed, or two text keys share a hash.</exception>
    public GameContent(string folder)
    {
        string path = DesignTables.PathIn(folder);
        Folder = folder;
        Tables = DesignTables.Load(folder);
        Scenes = new SceneDataStorage(path);
        // kInvalid is no real language and has no texts, so it is left out; looking it up in Texts
        // would throw.
        Texts = Enum.GetValues<SupportLanguage>()
            .Where(language => language != SupportLanguage.kInvalid)
            .ToDictionary(language => language, language => new StringBag(path, language));
        // Resources is filled in place. Its initializer has run before this body, so the library
        // already exists here.
        ArtResources.Register(Resources);
    }

    public string Folder { get; }

    public DesignTables Tables { get; }

    public SceneDataStorage Scenes { get; }

    public IReadOnlyDictionary<SupportLanguage, StringBag> Texts { get; }

    /// <summary>Everything that the game loads by path: sprites, templates and sounds.</summary>
    public ResourceLibrary Resources { get; } = new();

    /// <summary>
    /// The constructor loads each language but kInvalid, so this lookup finds its entry.
    /// </summary>
    public StringBag English => Texts[SupportLanguage.kEnglish];

    /// <summary>Every reward that a table pays, without the empty slots.</summary>
    public IEnumerable<Payout> Payouts => Slots().Where(payout => payout.Type != 0);

    /// <summary>
    /// Includes slots that pay nothing, such as an unused premium reward of a pass; Payouts filters
    /// them out by their type of 0. The list is built anew each time Payouts is enumerated, so a
    /// caller with many lookups should keep the result, as EquipmentRule does. A new table that
    /// pays rewards must be added here, or the rules won't see its payouts.
    /// </summary>
    private IEnumerable<Payout> Slots()
    {
        // For rows that hold a list of rewards: a row with three rewards gives three payouts with
        // the same row number.
        static IEnumerable<Payout> All(string file, int row, IEnumerable<RewardInfo> rewards) =>
            rewards.Select(reward => new Payout(file, row, reward.RewardType, reward.TypeID, reward.Amount));

        // For rows that spell a reward out in columns, where the type is a plain number and needs
        // the cast.
        static Payout One(string file, int row, int type, int id, double amount) => new(file, row, (RewardType)type, id, amount);

        const string Pass = PassDataStorage.FileName;
        // Tables kept as plain lists have no id to report, so their row is the position counted
        // from 1: index 0 becomes row 1.
        return
        [
            .. Tables.LevelDataStorage.LevelDataList.SelectMany((row, i) => All(LevelDataStorage.FileName, i + 1, row.Rewards)),
            .. Tables.InfiniteStageDataStorage.InfiniteStageDataDict.Values
                .SelectMany(row => All(InfiniteStageDataStorage.FileName, row.id, row.RewardList)),
            .. Tables.ShopDataStorage.IAPDataDict.Values.SelectMany(row => All(IAPDataStorage.FileName, row.ID, row.RewardList)),
            .. Tables.AttendanceDataStorage.AttendanceDataDict.Values
                .SelectMany(row =>
                    All(AttendanceDataStorage.FileName, row.ID, [.. row.PackageIndexDict.Values, .. row.BonusList])),
            .. Tables.SpecialEventStorage.SkillDataDict.Values.SelectMany(goals => goals)
                .SelectMany(row => All(SpecialEventStorage.EventDataFileName, row.id, row.Rewards)),
            .. Tables.MainQuestDataStorage.MainQuestDataPack.Values
                .Select(row => One(MainQuestDataStorage.FileName, row.id, row.rewardtype, row.itemtype, row.rewardamount)),
            .. Tables.MissionDataStorage.MissionDataDick.Values
                .Select(row => One(MissionDataStorage.FileName, row.id, row.rewardtype, row.rewardid, row.rewardamount)),
            .. Tables.SummonRewardDataStorage.RewardDataList
                .Select((row, i) => One(SummonRewardDataStorage.FileName, i + 1, row.rewardtype, row.rewardid, row.rewardcount)),
            // A dungeon's runes are drawn at random, so only its items name an id.
            .. Tables.DungeonStatusDataStorage.DungeonStatusDataDict.Values.Where(row => row.rewardtype != (int)RewardType.Rune)
                .Select(row => One(DungeonStatusDataStorage.FileName, row.id, row.rewardtype, row.itemtype, row.rewardamount)),
            .. Tables.PassDataStorage.PassDataDict.Values.SelectMany(row => new[]
            {
                One(Pass, row.ID, row.freeItemType, row.freeItemID, row.freeItemCount),
                One(Pass, row.ID, row.premiumItemType01, row.premiumItemID01, row.premiumItemCount01),
                One(Pass, row.ID, row.premiumItemType02, row.premiumItemID02, row.premiumItemCount02),
            }),
        ];
    }

    /// <summary>One reward and the row that pays it.</summary>
    public sealed record Payout(string File, int Row, RewardType Type, int Id, double Amount);
}
