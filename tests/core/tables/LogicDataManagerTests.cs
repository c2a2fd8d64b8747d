namespace Lumenfall.Core.Tests;

public class LogicDataManagerTests
{
    [Fact]
    public void ReloadReplacesEveryTableOrNone()
    {
        using var game = new SmallGame();
        var registry = LogicDataManager.Create();
        registry.LoadLogicData();
        var first = registry.SkillDataStorage;
        game.Folder.WriteRows("SkillData", new { Index = 1 });
        game.Folder.WriteRows("ShopData", new { buy_type = 0 });

        Assert.Throws<DesignDataException>(registry.LoadLogicData);
        Assert.Same(first, registry.SkillDataStorage);

        game.Folder.Write("ShopData");
        registry.LoadLogicData();
        Assert.Single(registry.SkillDataStorage.SkillDataDict);
        Assert.Empty(first.SkillDataDict);
    }
}
