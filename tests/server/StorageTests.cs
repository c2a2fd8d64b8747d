/*
 * Runs the server on a SQLite file in a temporary folder and checks what reaches the disk: what
 * outlives a restart, what must not be stored, and how unusable databases and failed writes end.
 * Requests go in through a server object, while AnyFileHolds and Execute go round it to the raw
 * bytes and the SQL. xUnit builds a new instance per test, so tests share no folder, and each
 * server is closed before Dispose deletes it.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Server.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumenfall-server-");

    private string DatabasePath => Path.Combine(folder.FullName, "server.db");

    [Fact]
    public void FilesCopiedFromUnderARunningServerHoldAllItAnsweredAndNoSecret()
    {
        using var game = new Rig(DatabasePath);
        game.Do(new ChapterProgressRequest { MonsterCount = 4, IsClear = true });

        var crashed = folder.CreateSubdirectory("crashed").FullName;
        // Copied while the server is still open, so nothing written at shutdown can help. All
        // files are taken because SQLite can keep recent commits beside the main file.
        foreach (var file in folder.GetFiles()) file.CopyTo(Path.Combine(crashed, file.Name));
        Assert.False(AnyFileHolds(Password) || AnyFileHolds(game.Client.Session!.SessionKey!));

        using var restarted = new GameServer(Tables, Path.Combine(crashed, "server.db"), game.Clock, new Random(1));
        var client = new DirectClient(restarted.Handle) { Session = game.Client.Session };
        // Posting before Login proves that the session itself survived; the gold below must still
        // be that of the first request's 4 monsters.
        Assert.Equal(kNoError, client.Post(new ChapterProgressRequest { Stage = 1 }).ErrorType);
        Assert.Equal(4 * Stage(0).normal_monster_gold, client.Login(Id, Password).ItemInfos![0].Count);
    }

    [Fact]
    public void ADeletedAccountLeavesNoTrace()
    {
        using var game = new Rig(DatabasePath);
        // Shows that the search can find the ID, so the later negative result means something.
        // SQLite may leave deleted rows in free pages, which a query would not reveal.
        Assert.True(AnyFileHolds(Id));

        game.Do(new UserDeleteRequestMessage());

        Assert.False(AnyFileHolds(Id) || AnyFileHolds(game.Uid));
        Assert.Equal(kUserNotExists, game.Client.Post(new UserLoginRequestMessage { ID = Id, Password = Password }).ErrorType);
    }

    [Theory]
    [InlineData(null, "not a database")]
    [InlineData("PRAGMA user_version = 99", "newer version")]
    [InlineData("CREATE TABLE recipes (name)", "another program")]
    public void ADatabaseThatCannotBeUsedIsNamedAndLeftAlone(string? sql, string reason)
    {
        // The null case writes 500 letters, which is no SQLite file; the others build a valid
        // database with one unacceptable trait.
        if (sql is null) File.WriteAllText(DatabasePath, new string('x', 500));
        else Execute(sql);
        var before = File.ReadAllBytes(DatabasePath);

        var error = Assert.Throws<ServerStartException>(() => new Rig(DatabasePath));

        Assert.Contains(DatabasePath, error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Equal(before, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public void AWriteThatFailsHalfWayIsUndoneAndReported()
    {
        var log = new List<string>();
        var options = ServerOptions.Fast with { Log = log.Add };
        using var server = new GameServer(Tables, DatabasePath, new FakeTimeProvider(Start), new Random(1), options);
        var client = new DirectClient(server.Handle);
        client.Join(Id, Password);
        var uid = client.Login(Id, Password).UID!;
        // Created after Join and Login so that only the clear hits it. SQLite's FAIL keeps earlier
        // changes and leaves the transaction open, so the server has to roll back itself.
        Execute("CREATE TRIGGER full BEFORE UPDATE ON standings BEGIN SELECT raise(FAIL, 'disk full'); END");

        Assert.Equal(kUserDBError, client.Post(new ChapterProgressRequest { IsClear = true }).ErrorType);
        Assert.Equal(0, server.ReadAccount(uid)!.Stage);
        Assert.Contains("disk full", Assert.Single(log));
    }

    [Fact]
    public async Task ALocalServerKeepsItsPlayersInItsFolderFromOneStartToTheNext()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The block disposes the first server before the second opens the same folder; the second
        // login works only if the account was stored.
        await using (var first = await LocalServer.StartAsync(Tables, folder.FullName, options: ServerOptions.Fast))
            DirectClient.Over(http, first.Host.RequestUrl).Join(Id, Password);

        await using var second = await LocalServer.StartAsync(Tables, folder.FullName, options: ServerOptions.Fast);
        Assert.NotNull(DirectClient.Over(http, second.Host.RequestUrl).Login(Id, Password).UID);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private bool AnyFileHolds(string text) =>
        folder.GetFiles().Any(file => File.ReadAllBytes(file.FullName).AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0);

    private void Execute(string sql)
    {
        // Without pooling, disposal really closes the file, so its bytes can be read and the
        // folder deleted.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
