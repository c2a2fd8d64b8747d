using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Services;
using RZProtocol;

namespace Lumenfall.Game.Tests;

/// <summary>A gem pack's order whose go-ahead comes back wrong, with taps on every frame and a relaunch after it.</summary>
public sealed class OrderReplyTests : ShopperTest
{
    private const string GemPack = "Package_502";

    [Theory]
    [InlineData("empty")]
    [InlineData("late")]
    public void AnOrderWhoseGoAheadComesBackWrongSellsAtMostWhatTheServerGrants(string reply)
    {
        Play();
        var before = Gems;
        // An answer that reads as no order at all, or the server's own answer arriving after the game has stopped waiting.
        var fate = reply == "empty"
            ? Fate.Answered(RequestErrorType.kNoError, new IAPReadyResult { DeveloperPayload = "" }.Encode())
            : Fate.Delayed(NetworkManager.TimeOut + 2);
        Rig.Link.Script = post => post.Type == MessageType.kIAPReadyRequest ? fate : null;

        // The player taps the pack, and the sheet's Confirm when it opens, on every frame until the late answers are in.
        Tap("ShopButton");
        for (var frame = 0; frame < 3 * NetworkManager.TimeOut * Host.FramesPerSecond; frame++)
        {
            if (Host.CanTap("StoreSheet/Confirm")) Host.Tap("StoreSheet/Confirm");
            else if (Host.CanTap($"{GemPack}/Purchase")) Host.Tap($"{GemPack}/Purchase");
            Host.Step();
        }
        Rig.Link.Script = null;
        Rig.Settle();
        var sales = Store.Sales.Count;
        var message = Host.IsShown("UIMessagePopup") ? string.Join(" ", Host.TextsOf("UIMessagePopup")) : null;

        Rig.ClosePopups();
        Rig.Restart();
        Play();
        Tap("ShopButton");
        Buy($"{GemPack}/Purchase");
        Tap("UIShopPopup/Close");
        CollectMail();
        Assert.Equal((0, null, 1, 1, before + 5500), (sales, message, Store.Sales.Count, Sold(502), Gems));
    }

    private StandInStore Store => Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());
}
