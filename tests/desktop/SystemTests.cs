/*
 * Checks the desktop client's surroundings: command line, operator's settings file, screen waker,
 * reminders, data folder, protected secrets, address opening, country and clock. xUnit builds a
 * new instance for each test case, so each case works in its own temporary folder, which Dispose
 * deletes with its contents. The storage tests reopen that folder through OpenSecrets between
 * steps, so that a value has to survive on disk, and they gather the storage's complaints in the
 * shared list of reports.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Desktop.Tests;

public sealed class SystemTests : IDisposable
{
    /// <summary>
    /// Plain ASCII, so that a file holding it unencrypted would show the same words when its bytes
    /// are read as Latin-1.
    /// </summary>
    private static readonly byte[] Secret = "correct horse"u8.ToArray();

    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> reports = [];

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Each line is split at its spaces, so "--size 750" arrives as an option and a value, while a
    /// bare "--size" lacks its value. The last case has a width too large for a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("stray")]
    [InlineData("--data-dir")]
    [InlineData("--size")]
    [InlineData("--size 750")]
    [InlineData("--size 0x0")]
    [InlineData("--size -750x1334")]
    [InlineData("--size 99999999999x600")]
    public void AMistakenCommandLineGetsOneLineAndNoGame(string commandLine)
    {
        var errors = new StringWriter();

        Assert.Equal(LaunchOptions.UsageExitCode, LaunchOptions.Run(commandLine.Split(' '), errors, _ => 0));
        // TrimEnd takes off the closing line break before the split. An empty message fails too,
        // since its one piece has no length.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'), line => line.Length > 0);
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        List<LaunchOptions> seen = [];
        // The empty command line must yield the defaults. The second sets every option at once,
        // with a folder name whose "@" and space have to arrive untouched.
        foreach (string[] arguments in (string[][])[[], ["--size", "400x700", "--data-dir", "@my games", "--reset-account"]])
        {
            // The 7 shows that the game's own exit code is handed back by Run.
            Assert.Equal(7, LaunchOptions.Run(arguments, TextWriter.Null, options =>
            {
                seen.Add(options);
                return 7;
            }));
        }

        Assert.Equal([new(DataFolder.StandardPath, null), new("@my games", new(400, 700)) { ResetsAccount = true }], seen);
    }

    [Fact]
    public void AnOperatorsFileReplacesWhatItNamesAndNothingElse()
    {
        // Read before the file exists, this gives the defaults. Comparing whole values below then
        // also catches a setting that changed without being named in the file.
        var defaults = ClientSettingsFile.Read(root);
        WriteClientSettings("""{ "termsUrl": "https://a.example/t", "supportMail": "help@a.example", "advertKey": "k" }""");

        Assert.Equal(
            defaults with { TermsUrl = "https://a.example/t", SupportMail = "help@a.example", AdvertKey = "k" },
            ClientSettingsFile.Read(root));
    }

    [Theory]
    [InlineData("", "JSON object")]
    [InlineData("null", "JSON object")]
    [InlineData("{\n\"advertKey\": 5 }", "line 2")]
    [InlineData("""{ "advertKey": "secret", "advertKey": "secret" }""", "twice")]
    [InlineData("""{ "terms\nUrl": "secret" }""", "termsUrl")]
    [InlineData("""{ "termsUrl": null }""", "termsUrl")]
    [InlineData("""{ "storePage": "file:///secret" }""", "storePage")]
    [InlineData("""{ "supportMail": "a?bcc=secret@a.example" }""", "supportMail")]
    [InlineData("""{ "pushAppId": "secret" }""", "UUID")]
    public void AMistakenOperatorsFileIsRefusedInOneLineThatQuotesNoValue(string json, string hint)
    {
        WriteClientSettings(json);

        string message = Assert.Throws<StartupException>(() => ClientSettingsFile.Read(root)).Message;
        Assert.Contains(hint, message);
        Assert.DoesNotMatch("secret|\n", message);
    }

    [Fact]
    public void TheScreenIsKeptAwakeOnlyWhileTheGameAsks()
    {
        // The callback reads the loop's own counter, so each nudge is recorded with the second it
        // came in. The game asks during seconds 50 to 99: the first nudge comes at once, the next
        // follow 20 seconds apart, and the one due at 110 never comes.
        List<int> nudgedAt = [];
        int second = 0;
        var waker = new ScreenWaker(() => nudgedAt.Add(second));
        for (; second < 200; second++) waker.Step(1, keepAwake: second is >= 50 and < 100);

        Assert.Equal([50, 70, 90], nudgedAt);
    }

    [Fact]
    public void AReminderIsShownWhenDueUnlessItWasCancelled()
    {
        var clock = new FakeTimeProvider();
        List<string> shown = [];
        // The callback receives the finished command instead of starting it, and keeps its last
        // argument, the reminder's text.
        using var notifier = new DesktopNotifier(clock, command => shown.Add(command.ArgumentList[^1]));

        notifier.Schedule(new("Title", "cancelled", clock.GetUtcNow().AddHours(1)), "");
        notifier.CancelAll();
        // A text that looks like an option and a shell substitution has to come through as one
        // unchanged argument.
        notifier.Schedule(new("Title", "--full; $(gold)", clock.GetUtcNow().AddHours(8)), "");
        // Seven hours are past the cancelled reminder's time and short of the second one's, so an
        // empty list proves both the cancelling and the waiting.
        clock.Advance(TimeSpan.FromHours(7));
        Assert.Empty(shown);

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(["--full; $(gold)"], shown);
    }

    [Fact]
    public void AFolderServesOneGameAtATimeAndKeepsItsDeviceId()
    {
        string id;
        // While the first handle is open a second Open must throw. Leaving the block releases the
        // folder, without which the next Open would fail as well.
        using (var first = DataFolder.Open(root))
        {
            id = first.ReadDeviceId();
            Assert.Contains("Another Lumenfall", Assert.Throws<StartupException>(() => DataFolder.Open(root)).Message);
        }

        using var second = DataFolder.Open(root);
        Assert.Equal(id, second.ReadDeviceId());
        // No host, two different hosts and one host on another port must lead to four different
        // profiles.
        Uri?[] hosts = [null, new("https://a.example/"), new("https://b.example/"), new("https://a.example:8443/")];
        Assert.Distinct(hosts.Select(second.ProfileFor));
    }

    [Fact]
    public void SecretsOutliveTheGameAndAreNeverInTheClear()
    {
        // The name tries to climb out of the folder. The check below that every file lies under
        // "protected" shows that it is not used as a path.
        OpenSecrets().Write("../UserProperty", Secret);

        Assert.Equal(Secret, OpenSecrets().Read("../UserProperty"));
        Assert.All(Directory.GetFiles(root, "*", SearchOption.AllDirectories), file =>
        {
            Assert.StartsWith(Path.Combine(root, "protected"), file);
            Assert.DoesNotContain("correct horse", Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            // The mode must be exactly read and write for the owner. It is not asked for on
            // Windows, where .NET does not support the call.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        });

        OpenSecrets().Delete("../UserProperty");
        Assert.Null(OpenSecrets().Read("../UserProperty"));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("*.secret")]
    [InlineData("key-*.xml")]
    public void ADamagedSecretOrKeyIsSetAsideAndStorageGoesOn(string pattern)
    {
        OpenSecrets().Write("account", Secret);
        // Single also demands that one write leaves exactly one file of the pattern, so it is
        // certain which file gets torn.
        string damaged = Directory.GetFiles(root, pattern, SearchOption.AllDirectories).Single();
        File.WriteAllText(damaged, "<torn");

        // Only storage opened after the damage has to read the torn file. It must answer null,
        // report, keep the torn bytes under a new name, and still take a secret that outlives it.
        var secrets = OpenSecrets();
        Assert.Null(secrets.Read("account"));
        Assert.NotEmpty(reports);
        Assert.Equal("<torn", File.ReadAllText(damaged + ".damaged-1"));
        secrets.Write("account", Secret);
        Assert.Equal(Secret, OpenSecrets().Read("account"));
    }

    [Fact]
    public void StorageThatCannotTakeKeysRefusesToOpenRatherThanFailInPlay()
    {
        // An empty file takes the name "keys", so no folder of that name can be made. The error
        // must come from opening, before a secret is read or written.
        Directory.CreateDirectory(Path.Combine(root, "protected"));
        File.WriteAllText(Path.Combine(root, "protected", "keys"), "");

        Assert.Throws<IOException>(OpenSecrets);
    }

    [Theory]
    [InlineData("https://example.org/a b;$(c)", "https://example.org/a%20b;$(c)")]
    [InlineData("mailto:help@example.org?subject=Hi there", "mailto:help@example.org?subject=Hi%20there")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailAddressesAreOpenedAndNeverByAShell(string address, string? argument)
    {
        // A refused address gives no command, so both checks below compare with null. In an
        // accepted one the space is escaped, while ";" and "$(c)" stay as they are.
        var command = AddressOpener.CommandFor(address);

        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.NotEqual(true, command?.UseShellExecute);
    }

    /// <summary>
    /// The script in "zh-Hant-TW" is passed over, and the numeric region of "es-419" is no country,
    /// so it gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "KR")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("es-419", "")]
    [InlineData("", "")]
    public void TheCountryComesFromTheLanguageTag(string tag, string country) =>
        Assert.Equal(country, DesktopDevice.CountryOf(tag));

    /// <summary>Time away is read on the clock that counts a suspend, which the system's uptime counts too.</summary>
    [Fact]
    public void TimeAwayIsMeasuredOnAClockThatGoesOnThroughASleep()
    {
        if (!OperatingSystem.IsLinux()) return;

        var clock = WakingClock.Create();
        var before = clock.GetTimestamp();
        // The first field counts the seconds since boot. It is read between two timestamps and so
        // must lie between them, give or take 0.02 seconds because the file shows only hundredths.
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        var after = clock.GetTimestamp();

        Assert.InRange(uptime, (double)before / clock.TimestampFrequency - 0.02, (double)after / clock.TimestampFrequency + 0.02);
    }

    private void WriteClientSettings(string json) => File.WriteAllText(Path.Combine(root, ClientSettingsFile.Name), json);

    /// <summary>
    /// Each call builds a new store over the same folder, as a restart of the game would.
    /// </summary>
    private ProtectedFiles OpenSecrets() => new(Path.Combine(root, "protected"), reports.Add);
}
