/*
 * Reads and writes the plain and advert tickets of the infinite, material dungeon and arena modes,
 * straight in the player's record. A spend goes through ChangeTicket, which reads the count,
 * applies the change and hands the result to SetDungeonTicket, where the listeners are told. The
 * read and the write choose their place by the same guards, so a mode without a record reads as -1
 * and ignores writes.
 */
namespace Lumenfall.Player;

public sealed partial class UserManager
{
    /// <summary>What a level, count or time reads as when the record has no entry for it.</summary>
    private const int Missing = -1;

    /// <summary>The plain or advert tickets of a mode; -1 where there are none. The type matters only for a dungeon.</summary>
    public int GetDungeonTicket(GameMode mode, DungeonType type, bool isAD) => mode switch
    {
        GameMode.Infinite when UserInfo.InfiniteDungeonInfo is { } tower => isAD ? tower.ADTicket : tower.Ticket,
        GameMode.Dungeon when FindDungeon(type) is { } dungeon => isAD ? dungeon.ADTicket : dungeon.Ticket,
        GameMode.Arena => isAD ? UserInfo.ArenaDungeonADTicket : UserInfo.ArenaDungeonTicket,
        _ => Missing,
    };

    public void SpendTicket(GameMode mode, DungeonType type, bool isAD) => ChangeTicket(mode, type, isAD, held => held - 1);

    public void SetDungeonTicket(GameMode mode, int ticket, DungeonType type, bool isAD)
    {
        switch (mode)
        {
            case GameMode.Infinite when UserInfo.InfiniteDungeonInfo is { } tower:
                if (isAD) tower.ADTicket = ticket;
                else tower.Ticket = ticket;
                break;
            case GameMode.Dungeon when FindDungeon(type) is { } dungeon:
                if (isAD) dungeon.ADTicket = ticket;
                else dungeon.Ticket = ticket;
                break;
            case GameMode.Arena:
                if (isAD) UserInfo.ArenaDungeonADTicket = ticket;
                else UserInfo.ArenaDungeonTicket = ticket;
                break;
        }

        // Runs even after a write that matched no case, so a listener can be called with the
        // counts unchanged.
        Listeners.Ticket?.Invoke();
    }

    public int GetLastClearDungeon(DungeonType type) => FindDungeon(type)?.LastClearLevel ?? Missing;

    public MaterialDungeonInfo? FindDungeon(DungeonType type) =>
        UserInfo.MaterialDungeonInfos.Find(dungeon => dungeon.Type == type);

    /// <summary>
    /// With no record the change still runs on the -1 that was read, and the write then drops the
    /// result.
    /// </summary>
    private void ChangeTicket(GameMode mode, DungeonType type, bool isAD, Func<int, int> change) =>
        SetDungeonTicket(mode, change(GetDungeonTicket(mode, type, isAD)), type, isAD);
}
