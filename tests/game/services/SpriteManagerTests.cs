/*
 * Checks that the sprite manager finds a picture of its own for the game's items, stats, buffs,
 * skills, equipment and runes, and none for unknown ones. The constructor registers the art and
 * loads the data tables before it creates the manager, and the tests then take their ids from
 * those same tables and enums, so a new entry without an icon makes them fail.
 */
using System.Xml.Linq;
using Lumenfall.Art;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Services;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class SpriteManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SpriteManager sprites;
    private readonly LogicDataManager tables;

    public SpriteManagerTests()
    {
        ArtResources.Register(host.World.Resources);
        tables = LogicDataManager.Create();
        tables.LoadLogicData();
        sprites = SpriteManager.Create();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EverythingThatShipsHasAnIconOfItsOwn()
    {
        const int runeReward = 35, noAdverts = 1001;
        Sprite?[] icons =
        [
            .. Enum.GetValues<ItemType>().Where(type => type != ItemType.None).Select(sprites.GetRewardIconSprite),
            .. Enum.GetValues<StatType>().Where(type => type != StatType.kInvalid).Select(sprites.GetStatIconSprite),
            .. Enum.GetValues<BuffType>().Where(type => type != BuffType.INVALID).Select(sprites.GetBuffIcon),
            .. tables.SkillDataStorage.SkillDataDict.Keys.Select(index => sprites.GetSkillIconSprite(index, 1)),
            .. tables.EquipmentDataStorage.EquipmentDataDict.Keys.Select(sprites.GetEquipmentIconSprite),
            .. tables.RuneDataStorage.RuneDataDict.Keys.Select(sprites.GetRuneIconSprite),
            .. Enumerable.Range(1, 3).Select(sprites.GetRankIconSprite),
            sprites.GetRewardIconSprite(runeReward),
            sprites.GetRewardIconSprite(noAdverts),
        ];

        // A missing icon fails the type check. Parsing and writing the drawing again drops
        // insignificant white space, so two icons that differ only in layout still count as
        // duplicates.
        Assert.Distinct(icons.Select(icon => XElement.Parse(Assert.IsType<Sprite>(icon).Svg).ToString()));
        // A rune can be asked for by its index or by the icon number in its first row, and both
        // must bring the very same object, not an equal copy.
        Assert.All(tables.RuneDataStorage.RuneDataDict, rune =>
            Assert.Same(sprites.GetRuneIconSprite(rune.Key), sprites.GetRuneIconSprite(rune.Value[0].Icon)));
    }

    [Fact]
    public void TicketsFollowTheirTypeAndUnknownThingsHaveNoPicture()
    {
        Assert.Equal("RewardIcons/402", sprites.GetTicketIconSprite(EquipmentType.Shield)?.Name);
        Assert.Equal("RewardIcons/502", sprites.GetTicketIconSprite(ItemType.ArenaTicket)?.Name);
        // A type without a ticket and an id without a picture give null and do not throw, so
        // callers have to allow for it.
        Assert.All(
            [
                sprites.GetTicketIconSprite(EquipmentType.Costume), sprites.GetTicketIconSprite(ItemType.Gold),
                sprites.GetRewardIconSprite(7), sprites.GetSkillIconSprite(100, 999), sprites.GetEquipmentIconSprite(1),
            ],
            Assert.Null);
    }
}
