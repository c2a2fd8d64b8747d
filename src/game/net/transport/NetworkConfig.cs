/*
 * Keeps the server's addresses and the event popup setting in one Values object shared through the
 * current world, which the static properties read and write and ServerStatus fills from an
 * accepted entry.
 */
namespace Lumenfall.Net;

/// <summary>What the status file has said about the server.</summary>
public static class NetworkConfig
{
    public static string RequestUrl { get => Held.RequestUrl; set => Held.RequestUrl = value; }

    public static string AssetBundleDownloadPath { get => Held.BundlePath; set => Held.BundlePath = value; }

    public static string AssetBundleDownloadSecondPath { get => Held.SecondBundlePath; set => Held.SecondBundlePath = value; }

    public static string EventPopUp { get => Held.EventPopUp; set => Held.EventPopUp = value; }

    private static Values Held => World.Current.Shared<Values>();

    private sealed class Values
    {
        /// <summary>
        /// Requests go to this address until ServerStatus has applied an entry.
        /// </summary>
        public string RequestUrl { get; set; } = ClientSettings.Current.DevelopmentRequestUrl;
        public string BundlePath { get; set; } = "";
        public string SecondBundlePath { get; set; } = "";
        public string EventPopUp { get; set; } = "";
    }
}
