namespace Lumenfall.Native;

/// <summary>The native layer of a machine with no SIM and no photo picker. Its answers can be set.</summary>
public sealed class DeviceNativeLayer : INativeLayer
{
    public const string NoPickerCode = "unavailable";

    public string NetworkCountry { get; set; } = "";

    public string SimCountry { get; set; } = "";

    /// <summary>The image file that the next pick yields; without one, picking fails.</summary>
    public byte[]? PickedImage { get; set; }

    public void Call(string className, string method, string? argument = null)
    {
        var device = World.Current.Host.Device;
        switch (method)
        {
            case "GetNetworkCountryIso":
                Reply(nameof(NimbNativeInstance.OnNetworkCountryIso), NetworkCountry);
                break;
            case "GetSimCountryIso":
                Reply(nameof(NimbNativeInstance.OnSimCountryIso), SimCountry);
                break;
            case "GetDeviceCountryIso":
                Reply(nameof(NimbNativeInstance.OnDeviceCountryIso), device.Country);
                break;
            case "PickImage" when PickedImage is not null:
                Reply(nameof(NimbNativeInstance.OnPickImageSuccess), Convert.ToBase64String(PickedImage));
                break;
            case "PickImage":
                Reply(nameof(NimbNativeInstance.OnPickImageFailed), NoPickerCode);
                break;
            case "SetClipboard":
                device.Clipboard = argument ?? "";
                break;
        }
    }

    // Once a scene change has taken the bridge's node, the answer goes unheard.
    private static void Reply(string message, string text)
    {
        var world = World.Current;
        world.Post(() => world.Scenes.Find(NimbNative.NodeName)?.SendMessage(message, text));
    }
}
