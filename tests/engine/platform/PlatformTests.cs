/*
 * Checks the settings file and the polled HTTP calls of the engine. The settings tests write to a
 * temporary folder, reread it with a second store and look at what was reported. The HTTP test
 * replaces both clock and network, so that a timeout depends on the injected time alone.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Lumenfall.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> reports = [];

    private string SettingsPath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void SettingsAreSavedWithTheFrameAndOutliveAWriteThatWasCutShort()
    {
        var settings = new SettingsStore(SettingsPath, reports.Add);
        using var world = new World(new HostServices { Settings = settings });
        settings.SetInt("Sound", 0);
        settings.SetString("Name", "루멘");
        world.Step(0.01f);
        // Leaves half a file beside the settings, as an interrupted write would. The reread must
        // take the whole file and report nothing.
        File.WriteAllText(SettingsPath + ".new", "{\"Sou");

        var reread = new SettingsStore(SettingsPath, reports.Add);

        // A stored 0 wins over the default of 1, while a text asked for as a number gives the
        // default.
        Assert.Equal((0, "루멘", 7), (reread.GetInt("Sound", 1), reread.GetString("Name"), reread.GetInt("Name", 7)));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Sound\": ")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"Name\": \"\u00ff\"}")]
    public void ADamagedSettingsFileIsSetAsideAndReported(string damaged)
    {
        // Written byte for byte, so that a character above 127 stands for a byte that is no text.
        File.WriteAllText(SettingsPath + ".damaged-1", "earlier");
        // The first name for damaged files is already taken, so this one must become the second,
        // byte for byte.
        File.WriteAllBytes(SettingsPath, Encoding.Latin1.GetBytes(damaged));

        var settings = new SettingsStore(SettingsPath, reports.Add);
        // Saving afterwards must write a new file without touching the damaged one set aside.
        settings.SetInt("Sound", 1);
        settings.Save();

        Assert.Contains("damaged-2", Assert.Single(reports));
        Assert.Equal(Encoding.Latin1.GetBytes(damaged), File.ReadAllBytes(SettingsPath + ".damaged-2"));
    }

    [Fact]
    public void ACallTimesOutByTheInjectedClockAndABadAddressIsAFailedCall()
    {
        var clock = new FakeTimeProvider();
        var http = new PolledHttp(clock, new Silence());
        var call = http.Get("http://127.0.0.1/", TimeSpan.FromSeconds(10));
        clock.Advance(TimeSpan.FromSeconds(9));
        Assert.Null(call.Reply);

        clock.Advance(TimeSpan.FromSeconds(2));

        // After 9 + 2 seconds the limit of 10 has passed. The wait gives the cancelled call time
        // to finish.
        Assert.True(call.WaitFor(TimeSpan.FromMinutes(1))?.TimedOut);
        Assert.NotNull(http.Get("not an address", TimeSpan.FromSeconds(1)).Reply?.Error);
    }

    private sealed class Silence : HttpMessageHandler
    {
        /// <summary>
        /// The task never completes by itself, so only the caller's cancellation can end it.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
    }
}
