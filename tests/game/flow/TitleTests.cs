using System.Xml.Linq;
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Tests.Flow;

/// <summary>Whatever stops a player at the title comes with a popup and a way on.</summary>
public sealed class TitleTests : IDisposable
{
    private const string Ok = "UIMessagePopup/OK";

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void MaintenanceIsAnnouncedAndItsButtonEndsTheGame()
    {
        rig.Link.Downloads = Fate.Garbled(file => WithValue(file, "state", "2"));
        Assert.Equal("Maintenance Mode.", LaunchToMessage());

        rig.Host.Tap(Ok);
        Assert.True(rig.World.HasQuit);
        Assert.Empty(rig.Link.Posts);
    }

    [Fact]
    public void AnOldClientIsSentToTheStore()
    {
        const string Store = "https://example.com/lumenfall";
        rig.Link.Downloads = Fate.Garbled(file => WithValue(WithValue(file, "minClientVersion", "9.0.0"), "storeURL", Store));
        string message = LaunchToMessage();
        Assert.Equal(Texts.Get("error_message_update"), message);

        rig.Host.Tap(Ok);
        Assert.Equal((Store, true), (rig.Device.LastOpened, rig.World.HasQuit));
    }

    [Fact]
    public void AnUnreachableStatusHostIsTriedAgainUntilItAnswers()
    {
        rig.Link.Downloads = Fate.Unreachable;
        string message = LaunchToMessage();
        Assert.Equal(Texts.Get("error_message_network1"), message);

        rig.Host.Press(Key.Back);
        rig.Host.RunFor(2);
        rig.Link.Downloads = Fate.Delivered;
        rig.Host.Tap(Ok);
        rig.TapToStart();
    }

    [Theory]
    [InlineData(MessageType.kUserJoinRequest)]
    [InlineData(MessageType.kUserLoginRequest)]
    public void AFailedJoinOrLoginOffersARetryThatMakesNoSecondAccount(MessageType failing)
    {
        rig.Link.Script = post => post.Type == failing ? Fate.Unreachable : null;
        rig.Launch();
        rig.WaitForTitle();
        rig.Host.Tap(LoginSceneMaster.StartButtonName);
        rig.Host.RunUntil(() => rig.Host.CanTap(Ok));

        rig.Link.Script = null;
        rig.Host.Tap(Ok);
        rig.Host.RunUntil(() => rig.IsIn(SceneType.kGame));
        Assert.Single(rig.Link.Posts, post => post is { Type: MessageType.kUserJoinRequest, Code: RequestErrorType.kNoError });
    }

    [Fact]
    public void TheGuestButtonOffersTheLoginTwoSecondsAfterItsLastTapAndThePlatformButtonsSendNothing()
    {
        rig.Launch();
        rig.WaitForTitle();
        var title = Assert.Single(rig.World.Scenes.FindAll<LoginSceneMaster>());
        LoginSceneMaster.OnClickGoogle();
        LoginSceneMaster.OnClickApple();
        for (var tap = 0; tap < 2; tap++)
        {
            title.OnClickGuest();
            rig.Host.RunFor(1.5);
            Assert.False(rig.Host.IsShown("LoginButtons"));
        }

        rig.Host.RunFor(1);
        Assert.True(rig.Host.IsShown("LoginButtons"));
        Assert.Empty(rig.Link.Posts);
    }

    private static string WithValue(string file, string key, string value)
    {
        var plist = XElement.Parse(file);
        foreach (var entry in plist.Descendants("key").Where(entry => entry.Value == key))
            entry.ElementsAfterSelf().First().Value = value;
        return plist.ToString();
    }

    private string LaunchToMessage()
    {
        rig.Launch();
        rig.Host.RunFor(10);
        Assert.False(rig.Host.IsShown(LoginSceneMaster.StartButtonName));
        return Assert.IsType<UIMessagePopup>(Assert.Single(UIManager.Instance.OpenPopups)).Message;
    }
}
