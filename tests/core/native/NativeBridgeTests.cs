/*
 * Exercises the native bridge in a headless world with a substitute device layer. Requests go out
 * through the bridge, and their answers come back as events once the host steps to a later frame.
 * The tests also cover a bridge whose scene has gone, the developer check component and loading an
 * image from disk.
 */
using Lumenfall.Native;

namespace Lumenfall.Core.Tests;

public class NativeBridgeTests : WorldTest
{
    [Fact]
    public void AnswersArriveInOrderOnALaterFrame()
    {
        World.Host.Provide<INativeLayer>(new DeviceNativeLayer { SimCountry = "kr" });
        var bridge = NimbNative.Init();
        List<string> heard = [];
        bridge.OnSimCountryIsoEvent += heard.Add;
        bridge.OnDeviceCountryIsoEvent += heard.Add;
        bridge.OnPickImageFailedEvent += heard.Add;

        bridge.GetNetworkContryIso();
        bridge.GetSimCountryIso();
        bridge.GetDeviceCountryIso();
        bridge.PickImage();
        // The requests only queue their answers; nothing may reach a listener before the host
        // steps.
        Assert.Empty(heard);

        Host.Step();
        // Four requests give three entries, because none of the subscribed events answers the
        // network request.
        Assert.Equal(["kr", "GB", DeviceNativeLayer.NoPickerCode], heard);
    }

    [Fact]
    public void CallsAfterASceneChangeAreHarmless()
    {
        var bridge = NimbNative.Init();
        ChangeScene();
        bridge.OnDeviceCountryIsoEvent += _ => Assert.Fail("A destroyed bridge hears nothing.");

        // Init hands back the same destroyed bridge and does not spawn a new one, which is why the
        // new scene stays without top nodes.
        Assert.Same(bridge, NimbNative.Init());
        bridge.GetDeviceCountryIso();
        Host.Step();

        Assert.Empty(World.Scenes.TopNodes);
    }

    [Fact]
    public void DeveloperCheckShowsThePickedImage()
    {
        World.Host.Provide<INativeLayer>(new DeviceNativeLayer { PickedImage = [1, 2, 3] });
        Node.Spawn("Check", new Image().Out(out var image), new NimbNativeCheck());
        Host.Step(3);

        Assert.Equal([1, 2, 3], Assert.IsType<Bitmap>(image.Picture).Encoded.ToArray());
        Assert.Equal("please save text", World.Host.Device.Clipboard);

        // Once the check is gone, a second pick no longer reaches its image.
        var shown = image.Picture;
        image.Node.Destroy();
        Assert.IsAssignableFrom<NimbNativeInstance>(NimbNative.Instance).PickImage();
        Host.Step(2);
        Assert.Same(shown, image.Picture);
    }

    [Fact]
    public void AnImageFileLoadsAtTheSizeAndInTheFormatAskedFor()
    {
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, [1, 2, 3]);

        var image = NimbNativeInstance.LoadImageFromFile(path, 30, 20, TextureFormat.RGB24);
        File.Delete(path);

        // The file is already deleted here, so the image must have taken in its bytes before
        // LoadImageFromFile returned.
        Assert.Equal([1, 2, 3], image.Encoded.ToArray());
        Assert.Equal((new(30, 20), TextureFormat.RGB24), (image.Size, image.Format));
    }
}
