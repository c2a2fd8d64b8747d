/*
 * Measures how long the game server takes to answer each kind of request. Run fills a temporary
 * database with large accounts through an in-process client, then plays rounds one after another
 * over HTTP. Each round logs in as a randomly picked player and returns one time for each entry of
 * Requests, in the same order, so an array position ties a time to its request name. Report prints
 * the median and the 99th percentile.
 */
using System.CommandLine;
using System.Diagnostics;
using Lumenfall.Server;
using RZCore.Logic;
using RZProtocol;

namespace Lumenfall.Tools.Bench;

/// <summary>Times requests over real HTTP against a full database on disk, commits included.</summary>
internal static class ServerBenchmark
{
    private const string Password = "benchmark";
    /// <summary>
    /// Rounds played first and left out of the figures, so that one-time costs such as JIT
    /// compilation do not raise them.
    /// </summary>
    private const int WarmUpRounds = 100;

    private static readonly (string Name, Func<int, IMessage> Create)[] Requests =
    [
        ("progress", stage => new ChapterProgressRequest { Stage = stage, MonsterCount = 8, SkillUseCount = 2 }),
        ("summon", _ => new GachaRequest { Type = SummonType.kWeapon, Multi = true }),
        ("ranking", _ => new RankingListReqeust { RankingType = RankingType.Chapter, Count = 100 }),
    ];

    public static Command Create()
    {
        var accounts = new Option<ushort>("--accounts") { Description = "Accounts stored.", DefaultValueFactory = _ => 10_000 };
        var rounds = new Option<ushort>("--rounds") { Description = "Requests of each kind.", DefaultValueFactory = _ => 1000 };
        var command = new Command("bench-server", "Measure how fast the game server answers.") { accounts, rounds };
        // The options are ushort, so only 0 has to be raised to 1: without accounts there is no
        // player to log in, and without samples Report would read index -1.
        command.SetAction((arguments, _) =>
            Run(Math.Max(1, (int)arguments.GetValue(accounts)), Math.Max(1, (int)arguments.GetValue(rounds))));
        return command;
    }

    private static async Task Run(int accounts, int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("lumenfall-bench-");
        try
        {
            var tables = DesignTables.Load();
            // Declared inside the try, so the server is disposed before the finally block deletes
            // the folder it was given.
            await using var local = await LocalServer.StartAsync(tables, folder.FullName, options: ServerOptions.Fast);
            var random = new Random(1);
            for (var number = 0; number < accounts; number++) AddVeteran(local.Server, tables, number, random);

            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var client = DirectClient.Over(http, local.Host.RequestUrl);
            // Select is lazy, so ToList plays the rounds one at a time. With 1000 rounds, 1100 are
            // played and the slice keeps the last 1000.
            var samples = Enumerable.Range(0, WarmUpRounds + rounds)
                .Select(_ => PlayRound(client, random.Next(accounts))).ToList()[WarmUpRounds..];

            Console.WriteLine($"server_accounts {accounts}");
            foreach (var (index, request) in Requests.Index())
                Report(request.Name, [.. samples.Select(round => round[index]).Order()]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Stores an account as large as a long game makes one.</summary>
    private static void AddVeteran(GameServer server, DesignTables tables, int number, Random random)
    {
        var client = new DirectClient(server.Handle);
        client.Join(LoginId(number), Password);
        server.EditAccount(client.Login(LoginId(number), Password).UID ?? "", account =>
        {
            // Next excludes its bound: with 300 stages it gives 0 to 299, which fits stage ids
            // that run from 0.
            account.Stage = random.Next(tables.StageStatusDataStorage.StageStatusDataDict.Count);
            account.Items[ItemType.Cash] = int.MaxValue;
            // Leaves out what the new account already holds, so that no item is stored twice.
            var missing = tables.EquipmentDataStorage.EquipmentDataDict.Keys
                .Except(account.Equipment.Select(item => item.DataID));
            account.Equipment.AddRange([.. missing.Select(id => new EquipmentInfo { DataID = id, Level = 20, Count = 3 })]);
            account.Skills.AddRange(tables.SkillDataStorage.SkillDataDict.Keys
                .Select(id => new SkillInfo { DataID = id, Level = 1 }));
        });
    }

    private static double[] PlayRound(DirectClient client, int number)
    {
        // The login stays outside the timed part; it only supplies the stage for the progress
        // request.
        var stage = client.Login(LoginId(number), Password).LastClearedStage;
        return Array.ConvertAll(Requests, request =>
        {
            var start = Stopwatch.GetTimestamp();
            var code = client.Post(request.Create(stage)).ErrorType;
            // A refused request ends the whole run, because its time would not stand for the work
            // being measured.
            return code == RequestErrorType.kNoError
                ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
                : throw new InvalidOperationException($"The {request.Name} request was answered with {code}.");
        });
    }

    private static void Report(string name, double[] sortedMilliseconds)
    {
        foreach (var percentile in (int[])[50, 99])
        {
            // Nearest rank in an ascending array: of 1000 samples, p50 reads index 499 and p99
            // index 989; a single sample serves both.
            var milliseconds = sortedMilliseconds[(int)Math.Ceiling(sortedMilliseconds.Length * percentile / 100.0) - 1];
            Console.WriteLine(FormattableString.Invariant($"server_{name}_p{percentile}_ms {milliseconds:0.00}"));
        }
    }

    private static string LoginId(int number) => $"player-{number}";
}
