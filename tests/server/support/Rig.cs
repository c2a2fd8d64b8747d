/*
 * Gives the server tests a ready player and short ways to act on the account and inspect it. The
 * constructor starts a GameServer, joins and logs in through a DirectClient that calls the
 * server's handler, and keeps the UID that Account and Edit use. The design tables are loaded once
 * and shared by all Rigs, so tests must not change them, while clock, server and client belong to
 * one Rig. ServerTest creates a Rig per test and disposes it afterwards.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Server.Tests;

/// <summary>A server on the shipped tables with one player signed in, on a Wednesday at noon.</summary>
public sealed class Rig : IDisposable
{
    public const string Id = "player-one";
    public const string Password = "correct-horse-battery";

    /// <summary>The refusal for which the client shows nothing.</summary>
    public const RequestErrorType Silent = kShopBuyCountNotAvailable;

    public Rig(string databasePath = ":memory:")
    {
        // The long lifetime lets a test move the clock by days without losing the session.
        var options = ServerOptions.Fast with { SessionLifetime = TimeSpan.FromDays(30) };
        Server = new GameServer(Tables, databasePath, Clock, new Random(7), options);
        Client = new DirectClient(Server.Handle);
        Client.Join(Id, Password);
        Uid = Login().UID!;
    }

    public static DesignTables Tables { get; } = DesignTables.Load();

    public static DateTimeOffset Start { get; } = new(2030, 1, 9, 12, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; } = new(Start);
    public GameServer Server { get; }
    public DirectClient Client { get; }
    public string Uid { get; }

    /// <summary>
    /// Read from the server on each access, so an assertion made after a request sees its effect.
    /// </summary>
    public Account Account => Server.ReadAccount(Uid)!;

    /// <summary>
    /// An item the account has no entry for counts as 0.
    /// </summary>
    public double this[ItemType item] => Account.Items.GetValueOrDefault(item);

    public static StageStatusData Stage(int id) => Tables.StageStatusDataStorage.GetStageStatusData(id)!;

    /// <summary>A bundle as rows that compare by value, in a fixed order.</summary>
    public static List<(RewardType, int, double)> Rows(RewardResultInfo? bundle) =>
    [
        .. (bundle?.ItemInfos ?? []).Select(item => (RewardType.Item, (int)item.ItemID, item.Count))
            .Concat((bundle?.EquipmentInfos ?? []).Select(item => (RewardType.Equipment, item.DataID, (double)item.Count)))
            .Concat((bundle?.RuneInfos ?? []).Select(rune => (RewardType.Rune, rune.DataID, (double)rune.Count))).Order(),
    ];

    /// <summary>
    /// Sums rewards of one kind and drops amounts of 0 or less: rune 101 drawn once and then twice
    /// becomes (Rune, 101, 3). The other overload does not merge, so the two compare equal only if
    /// the bundle lists each ID once.
    /// </summary>
    public static List<(RewardType, int, double)> Rows(IEnumerable<RewardInfo> rewards) =>
    [
        .. rewards.Where(reward => reward.Amount > 0).GroupBy(reward => (reward.RewardType, reward.TypeID))
            .Select(kind => (kind.Key.RewardType, kind.Key.TypeID, kind.Sum(reward => reward.Amount))).Order(),
    ];

    public UserLoginResultMessage Login() => Client.Login(Id, Password);

    public TResult Send<TResult>(IMessage request) where TResult : class => Client.Send<TResult>(request);

    public void Do(IMessage request) => Assert.Equal(kNoError, Client.Post(request).ErrorType);

    public void Edit(Action<Account> edit) => Server.EditAccount(Uid, edit);

    /// <summary>Asserts that the request is refused with the code and leaves the account exactly as it was.</summary>
    public void Refuses(IMessage request, RequestErrorType code = Silent, DirectClient? sender = null)
    {
        // Kept as text so that the comparison goes by content and later changes cannot reach the
        // snapshot. With another sender, the account watched is still this Rig's.
        var before = JsonSerializer.Serialize(Account);
        Assert.Equal(code, (sender ?? Client).Post(request).ErrorType);
        Assert.Equal(before, JsonSerializer.Serialize(Account));
    }

    /// <summary>
    /// Reads only the first mission with this goal and throws if there is none.
    /// </summary>
    public int CountOf(MissionClearType goal) => Account.Missions.First(mission => mission.ClearType == goal).Count;

    public EquipmentInfo Equipment(int id) => Account.Equipment.Single(item => item.DataID == id);

    public void Dispose() => Server.Dispose();
}

/// <summary>Gives each test its own <see cref="Rig"/>.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each test, so this initializer runs once per test.
    /// </summary>
    protected Rig Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
