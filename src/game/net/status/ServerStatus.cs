/*
 * Decides at startup whether this client may play, and points it at its server. The caller steps
 * Load to its end, then reads both Loaded and CanPlay: the first says that a file was applied, the
 * second that nothing in it forbids play. Load downloads and parses the file, TryApply copies the
 * matching entry into NetworkConfig and other settings, and Announce turns the server state into a
 * popup.
 */
namespace Lumenfall.Net;

/// <summary>Fetches the status file before the login, applies it, and says whether play may go on.</summary>
public sealed class ServerStatus
{
    public const string kFileNameAOS = "networkconfig_aos.xml";
    public const string kFileNameIOS = "networkconfig_ios.xml";

    /// <summary>
    /// Exclusive upper bound, so the query number runs from 1 to 99,999,999. It varies the address
    /// so that a cached copy is unlikely to answer.
    /// </summary>
    private const int CacheBreakerLimit = 100_000_000;

    /// <summary>The folder of the status files on the operators' host, with its closing slash: a setting of the client.</summary>
    public static string kServerStatusUrl => ClientSettings.Current.StatusUrl;

    private readonly World world = World.Current;
    /// <summary>
    /// Only ever goes from true to false. It is still true before loading and after a failed load,
    /// so it means little without Loaded.
    /// </summary>
    private bool canPlay = true;

    /// <summary>Shows a message popup. Without it the decisions are made silently.</summary>
    public Action<MessagePopupData>? DisplayAlertPopup { get; set; }

    /// <summary>True once a file has been read and applied.</summary>
    public bool Loaded { get; private set; }

    public bool CanPlay() => canPlay;

    /// <param name="failed">Runs when the player confirms that the file could not be had.</param>
    public IEnumerable<Wait> Load(Action? failed)
    {
        if (ClientSettings.IsSecure(kServerStatusUrl))
        {
            var name = ApplicationMain.Platform == DevicePlatformType.kApple ? kFileNameIOS : kFileNameAOS;
            var url = $"{kServerStatusUrl}{name}?p={world.Random.Next(1, CacheBreakerLimit)}";
            // No time limit is set here, so the loop below waits for as long as the download has
            // no reply.
            var download = world.Host.Http.Get(url, Timeout.InfiniteTimeSpan);
            while (download.Reply is null) yield return Wait.Frame;

            if (download.Reply.Error is { } error) World.Log($"The server status file could not be fetched: {error}");
            else if (NetworkConfigData.Read(download.Reply.Text) is { } file)
                Loaded = TryApply(file, RZCore.Version.ParseVersion(BuildSettings.Current.Version));
        }
        else
        {
            World.Log("The status address must use https, unless it is on this machine.");
        }

        if (Loaded) yield break;

        while (Screens.Find<UIMessagePopup>()?.IsActive() == true) yield return Wait.Frame;
        // The okay button is the only way to the failed callback. With no DisplayAlertPopup set it
        // does not run, and the caller must look at Loaded.
        Show(Texts.Get("error_message_network1"), okay: "error_message_network1_button", onOkay: failed);
    }

    private bool TryApply(NetworkConfigData file, int version)
    {
        // Checked before anything is changed, so a rejected entry leaves the settings as they
        // were. With entries for versions 100 and 120, a client at 110 gets the one for 100; a
        // client at 90 gets none.
        if (file.GetConfig(version) is not { status: { } status } server || !ClientSettings.IsSecure(server.request))
        {
            World.Log("The server status file has no entry with a status and a secure address for this version.");
            return false;
        }

        UIManager.InstanceOrNull?.StoreURL = server.storeURL;
        // A file-wide status block takes precedence for state and notice, while the minimum
        // version and the Japanese switch below come from the entry's own block.
        Announce(file.GetServerState(version), file.GetSystemNotice(version));

        NetworkConfig.RequestUrl = server.request;
        NetworkConfig.AssetBundleDownloadPath = server.assetBundle;
        NetworkConfig.AssetBundleDownloadSecondPath = server.assetBundle_china;
        NetworkConfig.EventPopUp = server.eventPopUp;
        StringBagStorage.IsJapanLanguageEnabled = status.japanLive;

        if (version < status.minClientVersion)
        {
            canPlay = false;
            Show(Texts.Get("error_message_update"), "error_message_update_button", onOkay: VisitStore, onCancel: world.Quit);
        }

        // True even when play is forbidden: the file was applied, and Load must not add the
        // network error popup.
        return true;

        void VisitStore()
        {
            world.Host.Device.Open(server.storeURL);
            world.Quit();
        }
    }

    private void Announce(ServerStateType state, string notice)
    {
        if (state == ServerStateType.kLive)
        {
            if (notice.Length > 0) Show(notice);
            return;
        }

        // Covers kInvalid too, which ignores the notice and shows the unknown error text.
        canPlay = false;
        if (state == ServerStateType.kMaintenance)
            Show(NoticeOr(SystemString.kServerMaintenance), "error_message_maintanance_info", "ui_main_03",
                onOkay: world.Quit, onCancel: world.Quit);
        else
            Show(state == ServerStateType.kClose ? NoticeOr(SystemString.kServerClosed) : SystemString.kUnknownError,
                onOkay: world.Quit, onCancel: world.Quit);

        string NoticeOr(string fallback) => notice.Length > 0 ? notice : fallback;
    }

    /// <summary>
    /// The message arrives as finished text, but okay and cancel are text keys that are looked up
    /// here.
    /// </summary>
    private void Show(
        string message, string okay = "ui_main_03", string cancel = "ui_main_04",
        Action? onOkay = null, Action? onCancel = null) =>
        DisplayAlertPopup?.Invoke(
            new MessagePopupData(message, UIMessageType.kOk, Texts.Get(okay), Texts.Get(cancel), onOkay, onCancel));

    /// <summary>What to fill the message popup with.</summary>
    public sealed record MessagePopupData(
        string Message,
        UIMessageType MessageType,
        string OkayButtonString,
        string CancelButtonString,
        Action? OkayButtonAction,
        Action? CancelButtonAction);
}
