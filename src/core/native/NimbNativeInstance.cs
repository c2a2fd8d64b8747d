namespace Lumenfall.Native;

/// <summary>The bridge to native code: questions go out as calls, and each answer comes back later as an event.</summary>
public abstract class NimbNativeInstance : Component
{
    /// <summary>Carries the picked image file as Base64 text.</summary>
    public event Action<string>? OnPickImageSuccessEvent;

    public event Action<string>? OnPickImageFailedEvent;

    public event Action<string>? OnNetworkContryIsoEvent;

    public event Action<string>? OnSimCountryIsoEvent;

    public event Action<string>? OnDeviceCountryIsoEvent;

    /// <summary>An image file as a picture of the given size, whose pixels are decoded into the given format.</summary>
    public static Bitmap LoadImageFromFile(string path, int width, int height, TextureFormat format) =>
        new(File.ReadAllBytes(path), width, height, format);

    /// <summary>Writes nothing.</summary>
    public void log(string text)
    {
    }

    public abstract void PickImage();

    public abstract void GetNetworkContryIso();

    public abstract void GetSimCountryIso();

    public abstract void GetDeviceCountryIso();

    public abstract void ShareImage(Bitmap image, string message);

    public abstract void SetClipboard(string str);

    // Native code addresses these five by name.

    public virtual void OnPickImageSuccess(string strData) => OnPickImageSuccessEvent?.Invoke(strData);

    public virtual void OnPickImageFailed(string code) => OnPickImageFailedEvent?.Invoke(code);

    public virtual void OnNetworkCountryIso(string country) => OnNetworkContryIsoEvent?.Invoke(country);

    public virtual void OnSimCountryIso(string country) => OnSimCountryIsoEvent?.Invoke(country);

    public virtual void OnDeviceCountryIso(string country) => OnDeviceCountryIsoEvent?.Invoke(country);
}
