using RZProtocol;

namespace Lumenfall.Tools.Content;

/// <summary>The numbers that set the pace of the game. The tables derive strengths, prices and rewards from these.</summary>
public static class Balance
{
    public const int Stages = 300;
    public const int Floors = 100;
    public const int DungeonDifficulties = 30;
    public const int PlayerLevels = 200;

    // One ordinary monster, by stage id.
    public static readonly Curve MonsterHp = new(
        (0, 20), (3, 85), (10, 1750), (15, 16.5e3), (25, 630e3), (35, 5e6), (40, 13.5e6), (50, 120e6),
        (100, 900e9), (150, 600e12), (200, 1e17), (299, 2.5e21));
    public static readonly Curve MonsterAttack =
        new((0, 1.6), (3, 4.8), (10, 54), (15, 360), (25, 4400), (35, 27e3), (50, 440e3), (100, 800e6), (299, 1.5e16));
    public static readonly Curve MonsterGold =
        new((0, 3), (3, 6), (10, 24), (25, 500), (50, 80e3), (100, 100e6), (299, 1e17));
    public static readonly Curve MonsterExp = new((0, 2), (10, 8), (50, 80), (100, 400), (299, 20e3));
    public static readonly Curve KillsBeforeBoss = new((0, 12), (3, 20), (10, 32), (25, 60), (50, 90), (299, 100));

    // A boss, in ordinary monsters. The guardian that ends a landscape is the wall that sends the player back to grow.
    public const double BossHp = 13;
    public const double GuardianHp = 15;
    public const double BossAttack = 5;
    public const double BossLoot = 10;
    public const int BossSeconds = 30;

    // Time away pays gold as if the hero had kept fighting slowly.
    public const int IdleMinutes = 8 * 60;
    public const double IdleKillsPerMinute = 8;

    /// <summary>Experience needed to leave a player level.</summary>
    public static readonly Curve LevelExp = new((1, 30), (5, 160), (10, 600), (30, 6e3), (60, 100e3), (100, 1.5e6), (199, 100e6));

    /// <summary>The player level that is usual on a stage; dungeons show it as their recommendation.</summary>
    public static readonly Curve UsualLevel = new((0, 2), (8, 8), (18, 17), (28, 27), (50, 46), (100, 72), (299, 145));

    public static readonly StatCurve Attack = new(StatType.kATK, 10, 1.05, Price: 10, 1.07, MaxLevel: 1500);
    public static readonly StatCurve Health = new(StatType.kHP, 200, 1.05, Price: 10, 1.07, MaxLevel: 1500);
    public static readonly StatCurve Recovery = new(StatType.kHPRecovery, 3, 1.05, Price: 15, 1.07, MaxLevel: 1500);
    public static readonly StatCurve CriticalChance = new(StatType.kCriPer, 0.05, 1.012, Price: 100, 1.1, MaxLevel: 200);
    public static readonly StatCurve CriticalDamage = new(StatType.kCriDMG, 1.5, 1.01, Price: 100, 1.1, MaxLevel: 500);
    public static readonly StatCurve SuperChance = new(StatType.kSuperCriPer, 0.01, 1.017, Price: 20_000, 1.15, MaxLevel: 200);
    public static readonly StatCurve SuperDamage = new(StatType.kSuperCriDMG, 5, 1.012, Price: 20_000, 1.1, MaxLevel: 500);

    /// <summary>A stat quest asks for the level whose next step costs the gold of this many kills on the quest's stage.</summary>
    public const double QuestStatKills = 12;

    /// <summary>What a worn weapon adds to attack and a worn shield to HP, by rank (4 x grade + subgrade); 1 is +100%.</summary>
    public static readonly Curve GearBonus = new((0, 0.1), (3, 0.3), (4, 0.45), (8, 1.5), (16, 7), (20, 16), (27, 120));

    // Gems.
    public const int SmallSummonPrice = 500;
    public const int LargeSummonPrice = 1500;
    public const int QuestGems = 200;
    public const int LevelGems = 100;

    // After three hours the one-off gifts and the day's tickets are spent, and levels and quests come more slowly. From then on
    // each pays more, so that gear, runes and skills keep growing: a factor by player level, and amounts by quest id.
    public const int FirstRichLevel = 48;
    public const int RichLevelFactor = 3;
    public const int FirstRichQuest = 106;
    public static readonly Curve RichQuestGems = new((FirstRichQuest, 2000), (200, 5000));
    public static readonly Curve RichQuestStones = new((FirstRichQuest, 1000), (200, 4000));

    // One dungeon clear: gold in kills of the matching stage, the rest by difficulty.
    public const double DungeonGoldKills = 250;
    public static readonly Curve DungeonStones = new((1, 150), (10, 600), (30, 2500));
    public static readonly Curve DungeonRunes = new((1, 10), (10, 25), (30, 60));

    /// <summary>The stage whose monsters a dungeon difficulty matches.</summary>
    public static int StageOfDungeon(int difficulty) => 10 * difficulty - 2;

    /// <summary>The stage whose monsters a tower floor matches.</summary>
    public static int StageOfFloor(int floor) => 16 + floor * 283 / (Floors - 1);
}
