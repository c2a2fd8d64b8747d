/*
 * Tests the registry that holds the table storages. One test reloads small tables from a scratch
 * folder to see what survives a failure. The other loads the content that ships with the game and
 * asks each storage a question whose answer the real data must support.
 */
namespace Lumenfall.Core.Tests;

public class LogicDataManagerTests
{
    [Fact]
    public void AFailedReloadKeepsTheTablesThatLoadedBeforeIt()
    {
        using var game = new SmallGame();
        var registry = LogicDataManager.Create();
        registry.LoadLogicData();
        var (first, shop, passes) = (registry.SkillDataStorage, registry.ShopDataStorage, registry.PassDataStorage);
        game.Folder.WriteRows("SkillData", new { Index = 1 });
        // SkillData is now valid with one row, but this shop row cannot be loaded.
        game.Folder.WriteRows("ShopData", new { buy_type = 0 });

        Assert.Throws<DesignDataException>(registry.LoadLogicData);
        // Storages are replaced one by one as they load, so the new skills are in place while the
        // shop and the passes keep their former objects.
        Assert.Single(registry.SkillDataStorage.SkillDataDict);
        Assert.Same(shop, registry.ShopDataStorage);
        Assert.Same(passes, registry.PassDataStorage);

        game.Folder.Write("ShopData");
        registry.LoadLogicData();
        Assert.NotSame(shop, registry.ShopDataStorage);
        // A reload builds new storages and does not refill the old ones, so a reference taken
        // earlier still shows the old rows.
        Assert.Empty(first.SkillDataDict);
        Assert.True(File.Exists(Path.Combine(game.Folder.ContentDirectory, registry.DatabasePath, "SkillData.xml")));
    }

    [Fact]
    public void ShippedTablesAnswerTheGamesLookups()
    {
        using var host = new HeadlessHost();
        var registry = LogicDataManager.Create();
        registry.LoadLogicData();

        var shield = registry.EquipmentDataStorage.GetEquipmentData(EquipmentType.Shield, grade: 1, sub: 2);
        Assert.Equal((20007, "A"), (shield?.id, shield?.GetSubGrade()));
        // Without a type, grade 1 and sub 2 find a weapon.
        Assert.Equal(EquipmentType.Weapon, registry.EquipmentDataStorage.GetEquipmentData(1, 2)?.equipmenttype);

        var reward = registry.SummonRewardDataStorage.GetTypeList(EquipmentType.Shield)[^1];
        Assert.Same(reward, registry.SummonRewardDataStorage.GetTypeLevelData(EquipmentType.Shield, reward.rewardlevel));
        Assert.Equal(0, reward.id);

        Assert.Equal(1, registry.StageStatusDataStorage.GetStageStatusData(1)?.id);
        // A hero with no strength at all is still sent to difficulty 1.
        Assert.Equal(1, registry.DungeonStatusDataStorage.GetRecommandLevel(DungeonType.Gold, 0, 0));

        var opponent = registry.AIOpponentDataStorage.AIOpponentDataDict.Values.Last();
        registry.LoadAssetBundleLogicDatas();
        // The row was taken before the bundle load, which must leave this table's objects in
        // place.
        Assert.Same(opponent, registry.AIOpponentDataStorage.GetAIOpponentData(opponent.ID, level: 0));

        var buffs = registry.BuffLevelDataStorage;
        // The highest level is itself a level that has a row.
        Assert.NotNull(buffs.GetBuffLevelData(BuffType.kGold, buffs.GetMaxLevel(BuffType.kGold)));
        Assert.NotNull(registry.SpecialEventStorage.GetAbleGroupData());

        var product = registry.ShopDataStorage.DataList[IAPBuyType.kCurrency][0];
        Assert.Equal(product.title, $"{product}");
        Assert.Equal(product.price_en, product.ToPriceString());
        Texts.Table.ChangeLanguage(SupportLanguage.kKorean);
        // The price follows the current text language, so the same product changes its price
        // string after the switch.
        Assert.Equal(product.price_kr, product.ToPriceString());
    }
}
