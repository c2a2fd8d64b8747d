namespace Lumenfall.Native;

/// <summary>A developer's check of the bridge: it makes each call, then shows the picked image on its own node.</summary>
public sealed class NimbNativeCheck : Component
{
    private const int ImageSize = 300;

    protected override void OnStart()
    {
        var bridge = NimbNative.Init();
        bridge.SetClipboard("please save text");
        bridge.GetSimCountryIso();
        bridge.GetNetworkContryIso();
        bridge.OnPickImageSuccessEvent += Show;
        bridge.PickImage();
    }

    protected override void OnDestroy() => NimbNative.Instance?.OnPickImageSuccessEvent -= Show;

    private void Show(string base64)
    {
        // A destroyed check is still subscribed until the end of its frame.
        if (IsDestroyed) return;

        var picked = new Bitmap(Convert.FromBase64String(base64), ImageSize, ImageSize);
        Node.Require<Image>().EnableSprite(picked);
        NimbNative.Init().ShareImage(picked, "test");
    }
}
