/*
 * Checks how ServerStatus loads the status file, picks the entry for the client and decides
 * whether play may go on. A test sets the reply in Link.Downloads and starts the load as a
 * routine, then compares the popups caught in a list and the addresses that were applied. File,
 * Entry and Status nest plist text, so a test spells out just the part it varies. Start hands
 * itself to the load as its failure callback, which is how a popup's button leads to another
 * attempt.
 */
using Lumenfall.Core;
using Lumenfall.Headless;
using Lumenfall.Net;
using RZClient.Logic;

namespace Lumenfall.Game.Tests;

public sealed class ServerStatusTests : NetTest
{
    private const int Live = 1;
    private const int Maintenance = 2;
    private const int Closed = 3;

    /// <summary>
    /// Filled through DisplayAlertPopup and not cleared within a test, so Assert.Single also proves
    /// that no other popup came before.
    /// </summary>
    private readonly List<ServerStatus.MessagePopupData> popups = [];
    private readonly ServerStatus status;

    public ServerStatusTests()
    {
        Enter(SceneType.kLogin);
        status = new ServerStatus { DisplayAlertPopup = popups.Add };
    }

    /// <summary>
    /// Besides text that is no status file or is cut off, the rows hold well-formed plists with one
    /// fault: only an entry above the client, a key that is no version, two keys that are the same
    /// version (1.0.0 and 1.00.00), no status, an unknown state, a minimum that is no version, a
    /// value of the wrong type, and a request address without https.
    /// </summary>
    public static TheoryData<string> MalformedFiles =>
    [
        "",
        "<html>Sign in to the hotel's network</html>",
        "<plist><dict/></plist>",
        File(Entry("1.0.0"))[..200],
        File(Entry("2.0.0")),
        File(Entry("one")),
        File(Entry("1.0.0") + Entry("1.00.00")),
        File(Entry("1.0.0", status: "")),
        File(Entry("1.0.0", Status(state: 9))),
        File(Entry("1.0.0", Status(minimum: "soon"))),
        File(Entry("1.0.0").Replace("<key>eventPopUp</key><string/>", "<key>eventPopUp</key><integer>1</integer>")),
        File(Entry("1.0.0").Replace("https://1.0.0", "http://plain")),
    ];

    [Fact]
    public void TheNewestEntryNotAboveTheClientIsApplied()
    {
        // Versions compare number by number: 0.10.0 beats 0.9.0, though it would sort lower as
        // text. 1.0.1 is above the client, and 0.2.0 in last place shows that position in the file
        // does not count. The leading byte order mark must not stop the parser.
        Load("\uFEFF" + File(Entry("0.9.0") + Entry("1.0.1") + Entry("0.10.0") + Entry("0.2.0")));
        Assert.Equal(("https://0.10.0.example/", "https://store.example/"), (NetworkConfig.RequestUrl, UI.StoreURL));
        Assert.True(status.Loaded && status.CanPlay());
        Assert.Empty(popups);
    }

    /// <summary>
    /// A state at the root overrides the entry's own, and null leaves the root status out. A notice
    /// replaces the standard text for a known state, but state 0 gives "Unknown error" even with a
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(Live, Maintenance, "Welcome", "Welcome", true)]
    [InlineData(null, Maintenance, "", "Maintenance Mode.", false)]
    [InlineData(Closed, Live, "", "Server Closed.", false)]
    [InlineData(Closed, Live, "Farewell", "Farewell", false)]
    [InlineData(0, Live, "Welcome", "Unknown error", false)]
    public void TheRootDecidesTheStateAndAForbiddingPopupEndsTheGame(
        int? root, int own, string notice, string shown, bool canPlay)
    {
        Load(File(Entry("1.0.0", Status(own, notice)), root is { } state ? Status(state) : ""));
        Assert.Equal((shown, canPlay), (Assert.Single(popups).Message, status.CanPlay()));

        // The popup for a playable state may come without an action, hence the null check; only
        // the forbidding one has to quit.
        popups[0].OkayButtonAction?.Invoke();
        Assert.Equal(!canPlay, Rig.World.HasQuit);
    }

    [Fact]
    public void AnOldClientIsSentToTheStore()
    {
        // The entry itself fits the client, but its minimum of 1.0.1 does not. The last popup is
        // the one examined, because the notice may put up one of its own first.
        Load(File(Entry("1.0.0", Status(notice: "Welcome", minimum: "1.0.1"))));
        Assert.Equal((Texts.Get("error_message_update"), false), (popups[^1].Message, status.CanPlay()));

        popups[^1].OkayButtonAction?.Invoke();
        Assert.Equal(("https://store.example/", true), (Rig.Device.LastOpened, Rig.World.HasQuit));
    }

    [Theory]
    [MemberData(nameof(MalformedFiles))]
    public void AMalformedFileIsAFailedDownloadAndNoneOfItIsApplied(string file)
    {
        // Compared with what was there before the load, so a value applied ahead of a later
        // parsing error would show.
        var before = (NetworkConfig.RequestUrl, UI.StoreURL);
        Load(file);
        Assert.Equal(before, (NetworkConfig.RequestUrl, UI.StoreURL));
        AssertRetryWorks();
    }

    [Fact]
    public void AFailedDownloadWaitsForTheOpenMessageAndThenOffersARetry()
    {
        // The message must be open before the download fails, or the retry popup would have
        // nothing to wait for.
        UI.OpenAlertMessage("Still reading");
        Link.Downloads = Fate.Unreachable;
        Start();
        Rig.Host.RunFor(1);
        Assert.Empty(popups);

        OpenMessage?.OnClickOk();
        Rig.Host.RunFor(1);
        AssertRetryWorks();
    }

    [Fact]
    public void AStatusHostWithoutHttpsIsNeverAsked()
    {
        var trusted = ClientSettings.Current;
        // The reply is a good file, so the failure can come only from the http address.
        Rig.World.Host.Provide(trusted with { StatusUrl = "http://status.example/qmstatus/" });
        Load(File(Entry("1.0.0")));

        // The https address has to be back before the retry, which is expected to succeed.
        Rig.World.Host.Provide(trusted);
        AssertRetryWorks();
    }

    private static string File(string entries, string status = "") =>
        $"<plist><dict>{status}<key>server</key><dict>{entries}</dict></dict></plist>";

    /// <summary>
    /// A null status gives the default live one, while an empty string leaves the status out, which
    /// one of the malformed rows relies on. The version is part of the request address, so a test
    /// can tell which entry was applied.
    /// </summary>
    private static string Entry(string version, string? status = null) => $"""
        <key>{version}</key><dict>{status ?? Status()}
        <key>request</key><string>https://{version}.example/</string><key>storeURL</key><string>https://store.example/</string>
        <key>assetBundle</key><string/><key>assetBundle_china</key><string/><key>eventPopUp</key><string/></dict>
        """;

    /// <summary>
    /// The defaults describe a server that lets the client play and shows no popup.
    /// </summary>
    private static string Status(int state = Live, string notice = "", string minimum = "0.0.1") => $"""
        <key>status</key><dict><key>notice</key><string>{notice}</string><key>state</key><integer>{state}</integer>
        <key>minClientVersion</key><string>{minimum}</string><key>minDataVersion</key><integer>0</integer>
        <key>japanLive</key><integer>0</integer><key>adEnable</key><string/><key>interstitialDisable</key><string/>
        <key>interstitialLevel</key><integer>0</integer><key>maxServer</key><integer>1</integer>
        <key>recommendServer</key><integer>0</integer></dict>
        """;

    /// <summary>
    /// The reply must be set before the routine starts. Tests read the result straight after this
    /// returns, without running frames.
    /// </summary>
    private void Load(string file)
    {
        Link.Downloads = Fate.Answered(file);
        Start();
    }

    private void Start() => Requests.StartRoutine(status.Load(failed: Start));

    /// <summary>
    /// Expects exactly one popup so far, the network error, and nothing loaded. It then lets
    /// downloads through and presses the button, so the load that follows can come only from the
    /// retry.
    /// </summary>
    private void AssertRetryWorks()
    {
        Assert.Equal((Texts.Get("error_message_network1"), false), (Assert.Single(popups).Message, status.Loaded));
        Link.Downloads = Fate.Delivered;
        popups[0].OkayButtonAction?.Invoke();
        Assert.True(status.Loaded && status.CanPlay());
    }
}
