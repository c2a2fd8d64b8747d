/*
 * Mounts HUD widgets on a bare canvas, feeds them data directly and reads back what the headless
 * host shows. The first two tests need no battle, while the last starts one, because the stat
 * panel reads the running hero and the event receiver drives the scene's main camera.
 */
using Lumenfall.Battle;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Hud;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class SharedComponentTests : HudTest
{
    [Theory]
    [InlineData(64, 48, 84, 63)]
    [InlineData(30, 20, 60, 40)]
    public void AnItemsPictureIsDoubledWithinItsSlot(int width, int height, float shownWidth, float shownHeight)
    {
        // A 30 by 20 picture shows at 60 by 40. Doubling 64 by 48 would give 128 by 96, so it is
        // scaled to 84 by 63 instead, which keeps the 4:3 shape.
        var slot = new UIItemSlot();
        slot.SetData(new Sprite("item", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"/>"""), 3);
        Node.Spawn("Canvas", new Canvas(), slot.Node).Add<UILayoutRebuilder>().LayoutRebuild();
        Assert.Equal(new Vector2(shownWidth, shownHeight), slot.Node.Find("Icon")?.Widget.Rect.Size);
    }

    [Fact]
    public void ARequireItemButtonKeepsWhatIsLeftOut()
    {
        Rig.Connect();
        var button = new UIRequireItemButton("Enter", ButtonStyle.Confirm, null);
        Node.Spawn("Canvas", new Canvas(), button.Node);
        button.SetData("ui.enter", Kit.Sprite("key"), "3/5");
        // The empty title and the null picture leave the earlier ones in place, and only the count
        // changes, from 3/5 to 2/5.
        button.SetData("", null, "2/5");
        Assert.Equal([Texts.Get("ui.enter"), "2/5"], Host.TextsOf("Enter"));
        Assert.Same(Kit.Sprite("key"), Host.FindShown("Enter/Icon")[0].Require<Image>().Picture);
    }

    [Fact]
    public void TheStatPanelAndTheEventReceiverWorkOnTheRunningBattle()
    {
        Play();
        var panel = new UIStatPanel();
        Node.Spawn("Canvas", new Canvas(DrawLayer.Popup), panel.Node);
        panel.Open();
        Assert.Contains(Battle.HeroData.Status[StatType.kCriPer].Value.ToPercentString(), Host.TextsOf("UIStatPanel/kCriPer"));
        panel.Close();
        Assert.False(Host.IsShown(nameof(UIStatPanel)));

        var camera = Assert.IsType<MainCameraController>(Rig.World.Scenes.Find<MainCameraController>());
        foreach (var (clipEvent, framing) in new[] { ("OnUIOpen", UIBottom.OpenFraming), ("OnUIClose", UIBottom.ClosedFraming) })
        {
            new UIEventReceiver(camera).OnClipEvent(new ClipEvent(0, clipEvent));
            // The framing is compared exactly, so the camera gets 1.1 seconds to finish its move
            // first.
            Host.RunFor(1.1);
            Assert.Equal(framing, camera.Node.Require<FollowCamera>().Framing.ScreenY);
        }
    }
}
