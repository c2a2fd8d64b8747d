namespace Lumenfall.Native;

/// <summary>The bridge as calls on one native class, served by the host's <see cref="INativeLayer"/>.</summary>
public sealed class NimbNativeAndroidInstance : NimbNativeInstance
{
    public const string NativeClass = "com.Lumenfall.NimbNative.AndroidBridge";

    private readonly INativeLayer native;

    public NimbNativeAndroidInstance()
    {
        native = World.Host.Get<INativeLayer>(() => new DeviceNativeLayer());
        native.Call(NativeClass, "Test", "Success");
    }

    public override void PickImage() => native.Call(NativeClass, "PickImage");

    public override void GetNetworkContryIso() => native.Call(NativeClass, "GetNetworkCountryIso");

    public override void GetSimCountryIso() => native.Call(NativeClass, "GetSimCountryIso");

    public override void GetDeviceCountryIso() => native.Call(NativeClass, "GetDeviceCountryIso");

    public override void SetClipboard(string str) => native.Call(NativeClass, "SetClipboard", str);

    /// <summary>Does nothing: this platform cannot share images.</summary>
    public override void ShareImage(Bitmap image, string message)
    {
    }
}
