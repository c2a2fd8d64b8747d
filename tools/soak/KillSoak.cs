/*
 * Starts the real game in a temporary data folder, kills it after a random delay, then launches it
 * again and inspects what was stored. Run pairs KillOnce with CheckNextLaunch once per round, with
 * one folder for the whole run, so whatever a kill leaves behind is what the next launch must cope
 * with. A failed Require throws InvalidOperationException, which ends the run. Each check stores
 * the account in lastSeen as the baseline for the next, so the two calls must stay paired and in
 * order.
 */
using System.CommandLine;
using System.Diagnostics;
using Lumenfall.Core;
using Lumenfall.Desktop;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using Lumenfall.Server;
using Lumenfall.Tools.Processes;

namespace Lumenfall.Tools.Soak;

/// <summary>Kills the real game at random moments, and checks that each next launch logs in to the same, whole account.</summary>
internal sealed class KillSoak(string folder, Random random)
{
    /// <summary>A kill falls within the launch, within the login, or into play, in turn.</summary>
    private const double LaunchSeconds = 3, LoginSeconds = 1.5, PlaySeconds = 8;

    /// <summary>The stat tab, and the column of upgrade buttons that it opens: each click there is a write.</summary>
    private const int StatTabX = 62, StatTabY = 1280, UpgradeX = 640, UpgradeTop = 830, UpgradeBottom = 1190;

    private static readonly TimeSpan PopupTime = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// Null until the first check ends, so the first round compares the account with itself and can
    /// report neither a new account nor lost progress.
    /// </summary>
    private Account? lastSeen;

    private string Profile => Path.Combine(folder, "profiles", "local");

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("soak-kills", "Kill the real game at random moments, and check its account.") { times, seed };
        // One Random serves the delays and the clicks. The number of clicks that fit into a play
        // phase depends on timing, so a seed fixes the first delay but not every later one.
        command.SetAction(parsed => Run(parsed.GetValue(times), new Random(parsed.GetValue(seed))));
        return command;
    }

    /// <summary>
    /// Returns 0 when all rounds pass and 1 on a failed check. The folder is deleted only on
    /// success, so that a failure can be examined.
    /// </summary>
    private static int Run(int times, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("lumenfall-kills-");
        using var desktop = new VirtualDesktop();
        var soak = new KillSoak(folder.FullName, random);
        try
        {
            // Interpolation evaluates from left to right, so the kill comes before the check.
            for (var round = 0; round < times; round++)
                Console.WriteLine($"{round + 1}: killed {soak.KillOnce(round)}; {soak.CheckNextLaunch(isFirst: round == 0)}");
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\nThe data folder is kept: {folder}");
            return 1;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"intact {times}");
        return 0;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition) throw new InvalidOperationException(otherwise);
    }

    /// <summary>
    /// Rounds 0 to 3 are killed in the login, the launch, play and play, and then the cycle
    /// repeats. The kill itself is the disposal of the game on return.
    /// </summary>
    private string KillOnce(int round)
    {
        using var game = new GameProcess(folder);
        if (round % 4 == 1) return After(LaunchSeconds, "the launch", () => Thread.Sleep(1));

        game.Reach("first_frame");
        game.Reach("start_button");
        game.ClickStart();
        if (round % 4 == 0) return After(LoginSeconds, "the login", () => Thread.Sleep(1));

        game.Reach("battle");

        // The back key closes the popup that greets a returning player.
        Thread.Sleep(PopupTime);
        VirtualDesktop.Xdotool("key", "Escape");
        Thread.Sleep(PopupTime);
        game.Click(StatTabX, StatTabY);
        var moment = After(PlaySeconds, "play", () => game.Click(UpgradeX, random.Next(UpgradeTop, UpgradeBottom)));
        // A game that had already stopped would make the kill meaningless. The log is searched for
        // the bare word, so any logged type name ending in it counts.
        Require(!game.Process.HasExited && !game.Log.Contains(nameof(Exception)), $"The game failed.\n{game.Log}");
        return moment;
    }

    /// <summary>
    /// Draws a delay between zero and the given limit and repeats the action until it has passed. A
    /// draw of 0.25 with a limit of 8 gives "2.00 s into play".
    /// </summary>
    private string After(double mostSeconds, string phase, Action meanwhile)
    {
        var (seconds, watch) = (mostSeconds * random.NextDouble(), Stopwatch.StartNew());
        while (watch.Elapsed.TotalSeconds < seconds) meanwhile();
        return FormattableString.Invariant($"{seconds:0.00} s into {phase}");
    }

    private string CheckNextLaunch(bool isFirst)
    {
        // Taken before the process starts, so that a later LastSeen shows that this launch logged
        // in.
        var launched = DateTime.UtcNow;
        // The block ends the game before its files and database are opened below.
        using (var game = new GameProcess(folder))
        {
            game.Reach("first_frame");
            game.Reach("start_button");
            game.ClickStart();
            game.Reach("battle");
        }

        var damaged = Directory.GetFiles(folder, "*damaged*", SearchOption.AllDirectories);
        Require(damaged.Length == 0, $"Files were damaged: {string.Join(", ", damaged)}");

        // The uid comes from the client's protected file and the account from the server's
        // database, so this also checks that the two still agree.
        var record = BinaryUtil.Deserialize<UserProperty>(
            new ProtectedFiles(Path.Combine(Profile, "protected"), Console.Error.WriteLine).Read(nameof(UserProperty)) ?? []);
        var database = Path.Combine(Profile, LocalServer.DatabaseName);
        using var server = new GameServer(GameRig.Tables, database, TimeProvider.System, random);
        var account = server.ReadAccount(record?.userUID ?? "") ?? throw new InvalidOperationException("The account is gone.");
        Require(account.LastSeen > launched, "The launch did not log in to the stored account.");
        Require(account.Uid == (lastSeen ?? account).Uid, "The launch made a new account.");
        var lost = string.Join(", ", new Attainments(account).LostSince(new(lastSeen ?? account)));
        Require(lost is "", $"Progress was lost: {lost}");

        // A newcomer has no gold to spend, and its tutorials would catch the clicks.
        if (isFirst) server.EditAccount(account.Uid, Endow);
        // Read again so that the next round is measured against the endowed account.
        lastSeen = server.ReadAccount(account.Uid);
        return $"logged in at stage {account.Stage} with {account.Stats.Values.Sum()} stat levels";
    }

    /// <summary>
    /// Gold is multiplied after MidGame has set it. A calendar on day 3 gets rewards 1, 2 and 3
    /// marked as received.
    /// </summary>
    private static void Endow(Account account)
    {
        SampleAccounts.MidGame(account);
        account.Items[RZProtocol.ItemType.Gold] *= 1e4;

        // The calendar would be a second popup to close.
        account.Attendance.ForEach(calendar => calendar.ReceivedRewardList = [.. Enumerable.Range(1, calendar.Day)]);
    }
}
