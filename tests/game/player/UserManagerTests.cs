/*
 * Checks what UserManager keeps for a player: the stored account and options, currencies, tickets,
 * inventory, skills, offers and summon progress. The storage tests fill the host's settings or
 * protected storage before UserManager.Create, which reads them. The others call Hold, which loads
 * the logic data and installs a UserInfo, then change it through User and read the records back.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Player;
using Lumenfall.Services;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class UserManagerTests : IDisposable
{
    /// <summary>
    /// The same key is used in the plain settings and in protected storage; damaged bytes are kept
    /// under it with "-damaged" added.
    /// </summary>
    private const string RecordName = "UserProperty";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Looked up at each use, because the tests create the manager after this object is built.
    /// </summary>
    private static UserManager User => UserManager.Instance;

    private SettingsStore Settings => host.World.Settings;

    private IProtectedStorage Secrets => host.World.Host.ProtectedStorage;

    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so each gets a host of
    /// its own and gives it up here.
    /// </summary>
    public void Dispose() => host.Dispose();

    [Fact]
    public void ARecordInTheOldPlainFormMovesToProtectedStorage()
    {
        // The old form is the serialized record as base64 in the plain settings. The userUID is
        // left unset and must read back as an empty string.
        Settings.SetString(
            RecordName, Convert.ToBase64String(BinaryUtil.Serialize(new UserProperty { userID = "id", userPW = "pw" })));
        UserManager.Create();
        // Create alone has moved the record. As the plain copy is gone, the load that follows can
        // find the values only in protected storage.
        Assert.False(Settings.HasKey(RecordName));

        User.LoadUserProperty();
        Assert.Equal(("id", "pw", ""), (User.UserProperty.userID, User.UserProperty.userPW, User.UserProperty.userUID));
    }

    [Fact]
    public void DamagedRecordsGiveAnEmptyAccountAndAreKept()
    {
        // Both places hold something unreadable. Neither may be lost: the protected bytes are
        // copied under another key, and the plain text stays where it was.
        Settings.SetString(RecordName, "not base64!");
        Secrets.Write(RecordName, [1, 2, 3]);
        Assert.Equal("", UserManager.Create().UserProperty.userID);
        Assert.Equal([1, 2, 3], Secrets.Read(RecordName + "-damaged"));
        Assert.True(Settings.HasKey(RecordName));
    }

    [Fact]
    public void OptionsAreOnUntilSwitchedOffAndAResetForgetsEverything()
    {
        // Starts enabled, so the test can see the option switch the service itself off.
        var push = new MemoryPushService { IsEnabled = true };
        host.World.Host.Provide<IPushService>(push);
        UserManager.Create().SaveUserInfo("id", "pw");
        User.SetOption(OptionType.Push, 0);
        // Sound was never set and still reads as on: a missing option counts as on, and only a
        // stored 0 turns it off.
        Assert.Equal((true, false, false), (User.GetOption(OptionType.Sound), User.GetOption(OptionType.Push), push.IsEnabled));

        User.ResetUserData();
        // Loading again shows that the reset reached the stored record and not just the copy in
        // memory.
        User.LoadUserProperty();
        Assert.Equal((true, ""), (User.GetOption(OptionType.Push), User.UserProperty.userID));
    }

    /// <summary>
    /// Gold and stones keep their fraction. Gems and rune tickets are cut towards zero, so -2.9
    /// becomes -2 where rounding down would give -3. An arena ticket raises its event but is not
    /// held among the items, and an unknown type changes nothing and raises nothing.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Gold, -2.5, -2.5, "gold")]
    [InlineData(ItemType.Cash, 2.9, 2, "gems")]
    [InlineData(ItemType.Cash, -2.9, -2, "gems")]
    [InlineData(ItemType.EquipmentEnhancementStone, 0.5, 0.5, "stones")]
    [InlineData(ItemType.RuneGachaTicket, 1.9, 1, "")]
    [InlineData(ItemType.ArenaTicket, 1.9, 0, "ticket")]
    [InlineData((ItemType)999, 10, 0, "")]
    public void ACurrencyIsTruncatedByItsKindAndRaisesItsOwnEvent(ItemType type, double amount, double held, string raised)
    {
        Hold(new UserInfo());
        // The names are joined in one string, so a second event, or the same one twice, would
        // spoil the match.
        var heard = "";
        UserManager.GoldChanged += () => heard += "gold";
        UserManager.CashChanged += () => heard += "gems";
        UserManager.EquipCouponChanged += () => heard += "stones";
        UserManager.TicketChanged += () => heard += "ticket";

        User.AddCurrency((int)type, amount, effect: true);
        Assert.Equal((held, raised), (User.UserInfo.Items.Sum(item => item.Count), heard));
    }

    /// <summary>
    /// Setting 5 and spending one leaves 4. Only the Skill dungeon has a record, so the Gold
    /// dungeon and the modes without tickets give -1; the arena ignores the dungeon type.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Dungeon, DungeonType.Skill, 4)]
    [InlineData(GameMode.Arena, DungeonType.Gold, 4)]
    [InlineData(GameMode.Dungeon, DungeonType.Gold, -1)]
    [InlineData(GameMode.Infinite, DungeonType.Gold, -1)]
    [InlineData(GameMode.Normal, DungeonType.Skill, -1)]
    public void OnlyATicketThatHasARecordCanBeSetAndSpent(GameMode mode, DungeonType type, int left)
    {
        Hold(new UserInfo { MaterialDungeonInfos = [new() { Type = DungeonType.Skill }] });
        User.SetDungeonTicket(mode, 5, type, isAD: true);
        User.SpendTicket(mode, type, isAD: true);
        // Advert tickets and ordinary ones are counted apart: where 4 advert tickets are left, the
        // ordinary count is still 0. Without a record both are -1, which is what Math.Min yields.
        Assert.Equal((left, Math.Min(left, 0)),
            (User.GetDungeonTicket(mode, type, isAD: true), User.GetDungeonTicket(mode, type, isAD: false)));
    }

    [Fact]
    public void TheInventoryStaysSortedWithOneEntryAnItemAndTheSnapshotSharesItsEntries()
    {
        Hold(new() { EquipmentInfos = [new() { DataID = 7, IsEquipped = true }, new() { DataID = 20001, IsEquipped = true }] });
        User.AddReward(new()
        {
            EquipmentInfos = [new() { DataID = 10002, Count = 3 }],
            RuneInfos = [new() { DataID = 100, Count = 1 }]
        }, false);
        // Each element adds one whatever its Count says, so 1 and 9 end as 2, while the reward
        // above added its full Count of 3. The new entries must land between 7 and 20001, in order
        // of DataID.
        User.AddEquipments([new() { DataID = 10001, Count = 1 }, new() { DataID = 10001, Count = 9 }]);
        Assert.Equal([(7, 0), (10001, 2), (10002, 3), (20001, 0)],
            User.UserInfo.EquipmentInfos.Select(item => (item.DataID, item.Count)));

        // An item used up stays in the list with a count of 0. Setting a level on 7 has no effect,
        // and although marked as equipped it does not appear as the weapon below.
        User.DecreaseEquipmentsCount(10002, 3);
        User.SetEquipmentLevel(7, 4);
        Assert.Equal((0, 0), (User.GetEquipment(10002)?.Count, User.GetEquipment(7)?.Level));

        // The level is set on the inventory and read through UserCharacter with no refresh
        // between, which works only if both hold the same entry.
        User.SetEquipmentLevel(20001, 4);
        Assert.Equal((null, 4), (User.UserCharacter.GetWeapon(), User.UserCharacter.GetShield()?.Level));
        // Taking more than is held is refused as a whole and gives null, so the one rune is still
        // there to be taken next. Its entry stays listed after that.
        Assert.Null(User.DecreaseRuneCount(100, 2));
        Assert.Same(User.DecreaseRuneCount(100, 1), Assert.Single(User.UserCharacter.Runes));
    }

    [Fact]
    public void SkillsOpenByLevelOrCostumeAndAreListedAtTheirOwnedLevel()
    {
        Hold(new UserInfo());
        var skills = LogicDataManager.Instance.SkillDataStorage;
        // Picked from the loaded data by rule, one skill that needs no costume and one that does,
        // so the test depends on no particular index.
        var (plain, worn) =
            (skills.FirstLevels.First(row => row.UnlockCostume == 0), skills.FirstLevels.First(row => row.UnlockCostume != 0));
        Assert.Contains(plain, skills.GetUnlockedSkillsAt(plain.UnlockLevel));
        Assert.DoesNotContain(worn, skills.GetAvailableSkillList(1));

        // Owning the costume opens its skill even at level 1, where it was missing before.
        User.AddEquipmentCount(worn.UnlockCostume, 1);
        User.UpdateSkillInfo(new SkillInfo { DataID = plain.Index, Level = 3 });
        Assert.Contains(worn, skills.GetAvailableSkillList(1));
        Assert.Equal([worn], skills.GetUnlockedSkillsCostume(worn.UnlockCostume));
        // Once the player has a skill, it is no longer reported as newly opened at its level.
        Assert.DoesNotContain(plain, skills.GetUnlockedSkillsAt(plain.UnlockLevel));
        Assert.Equal(3, skills.GetListByOrder().Single(row => row.Index == plain.Index).SkillLevel);
    }

    /// <summary>
    /// With 0 minutes left the expiry equals the present moment and already counts as expired. One
    /// purchase ends the offer even while time remains.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, false)]
    public void AnOfferIsOnSaleUntilItIsBoughtOrExpires(int minutesLeft, int bought, bool isOnSale)
    {
        Hold(new UserInfo
        {
            LimitedIAPInfo = [new() { IapID = 701, ExpireTime = host.Clock.GetUtcNow().UtcDateTime.AddMinutes(minutesLeft) }],
            IAPCountInfoList = [new() { IapID = 701, Count = bought }],
        });
        Assert.Equal(isOnSale, User.GetLimitedIAPInfo());
    }

    /// <summary>
    /// The only record is the weapon's. Costumes read and write that same record, while shields
    /// have none: setting does nothing and reading gives -1.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Weapon, 3, 40)]
    [InlineData(EquipmentType.Costume, 3, 40)]
    [InlineData(EquipmentType.Shield, -1, -1)]
    public void OnlyASummonThatHasARecordKeepsItsProgress(EquipmentType type, int level, int exp)
    {
        Hold(new UserInfo { SummonInfos = [new() { Type = SummonType.kWeapon }] });
        User.SetSummonLevel(type, 3);
        User.SetSummonExp(type, 40);
        Assert.Equal((level, exp), (User.GetSummonLevel(type), User.GetSummonExp(type)));
    }

    /// <summary>
    /// The logic data is loaded before the player is set, and tests may use both managers as soon
    /// as this returns. Creating both anew keeps state of earlier tests out.
    /// </summary>
    private static void Hold(UserInfo record)
    {
        LogicDataManager.Create().LoadLogicData();
        UserManager.Create().SetPlayer(record);
    }
}
