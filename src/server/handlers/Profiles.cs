/*
 * Sets up a new account, changes nicknames for a price and records which tutorials were begun. The
 * speed tutorial can also make one speed buff free, a flag that Adverts.StartBuff uses up and a
 * login clears.
 */
namespace Lumenfall.Server;

/// <summary>What a new player starts with, the nickname and the tutorials.</summary>
internal static class Profiles
{
    public const int StarterWeapon = 10001;
    private const int StarterShield = 20001;
    private const int StarterCostume = 30001;
    private const int ShortestNickname = 2;
    private const int LongestNickname = 10;

    public static void Start(Player player)
    {
        var account = player.Account;
        // The upper bound is exclusive, so the number has four digits, 1000 to 9999. Two players
        // can draw the same one.
        account.Nickname = $"Hero{player.Random.Next(1000, 10000)}";
        // LastSeen starts at the present, so idle gold has no earlier absence to count.
        account.Joined = account.LastSeen = player.Now;
        account.GemAdverts.ADRewardAmount = Adverts.FirstGemAmount;
        foreach (var id in (int[])[StarterWeapon, StarterShield, StarterCostume]) player.AddEquipment(id, 1).IsEquipped = true;
        // Zero stands in for the id of a finished quest, so the first quest starts the way later
        // ones do.
        player.StartQuestAfter(0);
    }

    public static UserSetProfileResultMessage Rename(Player player, UserSetProfileRequestMessage request)
    {
        var name = request.Nickname;
        // A null name fails this pattern as well. Length counts UTF-16 units, so an emoji can take
        // two or more of the ten.
        Require(name is { Length: >= ShortestNickname and <= LongestNickname }, Unavailable);
        // Keeping the current name is refused here, before the price is taken.
        Require(!string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl) && name != player.Account.Nickname, Unavailable);

        player.Spend(ItemType.Cash, player.Constants.ChangeNicknamePrice);
        player.Account.Nickname = name;
        return new UserSetProfileResultMessage();
    }

    public static TutorialStartResult StartTutorial(Player player, TutorialStartRequest request)
    {
        // An enum can hold a number that has no named member, and such a value must not enter the
        // account's set.
        Require(Enum.IsDefined(request.Type), Malformed);

        // With double speed already running, the client only records that tutorial and asks for no buff.
        if (player.Account.Tutorials.Add(request.Type) && request.Type == TutorialType.X2)
            player.Account.IsSpeedBuffFree = Adverts.BuffOf(player, BuffType.kSpeedX2).EndTime <= player.Now;
        return new TutorialStartResult { Type = request.Type };
    }
}
