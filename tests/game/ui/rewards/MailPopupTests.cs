/*
 * Exercises the mailbox: the text for the time left, claiming one mail or all of them, mail that
 * arrives while the list is open, and mail that is empty, refused or expired. Gems builds each
 * mail from an amount, and the tests tell by the sum of gems which mails were paid. New mail
 * reaches the client only through a fetch, which SetMailRedDot starts when told to ask the server,
 * so a gift added with EditAccount stays unknown to the client until then.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.UI;
using Lumenfall.UI.Mail;
using Lumenfall.UI.Rewards;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class MailPopupTests : ScreenTest
{
    [Fact]
    public void TheTimeLeftIsRoundedInItsLargestUnit()
    {
        Rig.Connect();
        (double Hours, string Text)[] cases =
        [
            (36, "Days left: 2"), (24, "Days left: 1"), (2.5, "Hours left: 2"),
            (0.5, "Minutes left: 30"), (-3, "Minutes left: 0"),
        ];
        // 36 hours are 1.5 days and read 2, while 2.5 hours also read 2, so a half goes to the
        // even number. Exactly 24 hours already count as a day, and a time that has passed reads
        // as zero minutes.
        Assert.All(cases, mail => Assert.Equal(mail.Text, UIPostCell.ExpiryText(Now.AddHours(mail.Hours), Now)));
    }

    [Fact]
    public void MailIsReceivedAloneOrAllAtOnceAndExpiredMailPaysNothing()
    {
        // Each amount fills a different decimal place, so the gems gained name the mails paid: all
        // four would give 4321, and 4301 is all but the 20.
        Play(account => account.Mail.AddRange(
            [Gems(1, DateTime.MaxValue), Gems(20, Now.AddMinutes(2)), Gems(300, Now.AddDays(3)), Gems(4000, DateTime.MaxValue)]));
        var gems = Rig.User.Cash;
        Tap("MailButton");
        // Blank labels are dropped; the first cell then gives three texts and the fourth is the
        // amount of the second cell, which proves the order of the list.
        Assert.Equal(["x1", "Gift of 1", "Claim", "x20"], Host.TextsOf("PostCell").Where(text => text != "").Take(4));

        Tap("PostCell/Get");
        Assert.Contains("x1", Host.TextsOf("UIRewardPopup"));
        Tap("UIRewardPopup/OK");
        Assert.Equal((gems + 1, 3), (Rig.User.Cash, Host.FindShown("PostCell").Count));

        // Three minutes pass the two-minute expiry of the gift of 20, which is now the first cell.
        // Tapping it must send nothing, so the count stays at the one request of the first claim.
        Rig.Clock.Advance(TimeSpan.FromMinutes(3));
        Tap("PostCell/Get");
        Assert.Equal(1, Sent(MessageType.kPostReceiveRequest));

        Tap("ReceiveAll", "UIRewardPopup/OK");
        // The gain is counted from the start: 1 claimed alone, then 300 and 4000 together.
        Assert.Equal(gems + 4301, Rig.User.Cash);
        Assert.True(Host.IsShown("UIPostPopup/Empty"));
        Assert.False(Host.IsShown("PostCell") || Host.IsShown("MailButton/RedDot"));
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void MailFetchedWhileTheMailboxIsOpenIsListedAndReceived()
    {
        var gems = OpenTheMailboxAsTheServerSendsAGift();
        // This makes the client ask the server for its mail while the popup is open; without it
        // the gift of 20 would not be listed.
        Screens.Top?.SetMailRedDot(server: true);
        Rig.Settle();
        var listed = Host.TextsOf("PostCell").Where(text => text.StartsWith("Gift", StringComparison.Ordinal));
        Assert.Equal(["Gift of 1", "Gift of 20"], listed);
        Assert.Contains("2", Host.TextsOf("UIPostPopup/Balance"));

        // The first claim takes the gift of 1 alone and receive-all takes the 20 that is left, 21
        // in all.
        Tap("PostCell/Get", "UIRewardPopup/OK", "ReceiveAll", "UIRewardPopup/OK");
        Assert.Equal(gems + 21, Rig.User.Cash);
        Assert.True(Host.IsShown("UIPostPopup/Empty"));
        Assert.Empty(Disagreements());
    }

    [Fact]
    public void MailFetchedBehindAReceiveAllStaysInTheMailboxUntilItIsReceived()
    {
        var gems = OpenTheMailboxAsTheServerSendsAGift();

        // The sale's mail is fetched, slowly; receive-all is tapped meanwhile and goes out behind the fetch.
        Rig.Link.Script = post => post.Type == MessageType.kPostDataRequest ? Fate.Delayed(1) : null;
        Screens.Top?.SetMailRedDot(server: true);
        // Nothing is settled between the fetch and this tap, so the receive-all is made while the
        // client still knows only the gift of 1.
        Host.Tap("ReceiveAll");
        Rig.Link.Script = null;
        Rig.Settle();
        Tap("UIRewardPopup/OK");

        // The server still holds the gift of 20 for the player; the mailbox must still list it.
        Assert.Equal(gems + 1, Rig.User.Cash);
        // Receive-all must not mark mail that the player had not seen when tapping, so the
        // server's copy has to stay unclaimed.
        Assert.False(Rig.Server.ReadAccount(Rig.Uid)!.Mail.Single(mail => mail.UID == "gems-20").IsReceived);
        Assert.True(Host.IsShown("MailButton/RedDot"));
        Assert.Contains("Gift of 20", Host.TextsOf("PostCell"));
    }

    [Fact]
    public void AMailWithNothingToGiveStillAnswersItsReceiptWithTheRewardPopup()
    {
        var notice = Gems(0, DateTime.MaxValue);
        // Gems fills in one reward even for an amount of zero, so the list is emptied to get a
        // mail with no reward at all.
        notice.RewardList = [];
        Play(account => account.Mail.Add(notice));
        Tap("MailButton", "PostCell/Get");

        Assert.True(IsOpen<UIRewardPopup>());
        Assert.Empty(Host.FindShown("UIRewardPopup/UIRewardCell"));
        Assert.Contains(Texts.Get("ui.list.empty"), Host.TextsOf("UIRewardPopup"));
        // The receipt still uses the mail up, though it paid nothing.
        Assert.Empty(Rig.User.UserInfo.PostInfos);
    }

    [Fact]
    public void ARefusedMailStaysAndOneHandedInAfterItsExpiryIsThrownAway()
    {
        Play(account => account.Mail.Add(Gems(20, Now.AddMinutes(2))));
        Tap("MailButton");
        Rig.Link.Script = post => post.Type == MessageType.kPostReceiveRequest
            ? Fate.Answered(RequestErrorType.kShopBuyCountNotAvailable)
            : null;
        Tap("PostCell/Get");
        // A refusal must leave the client's mail as it was, neither removed nor marked received,
        // so that it can be claimed later.
        var mail = Assert.Single(Rig.User.UserInfo.PostInfos);
        Assert.False(mail.IsReceived || IsOpen<UIRewardPopup>());

        Rig.Clock.Advance(TimeSpan.FromMinutes(3));
        // The mail goes straight to the popup's action, past the cell's button, to reach the case
        // of a claim handed in after expiry.
        Screens.Find<UIPostPopup>()?.GetAction(mail);
        Rig.Settle();
        Assert.Contains("This mail has expired.", Host.TextsOf("UIToastMessage"));
        Assert.Empty(Rig.User.UserInfo.PostInfos);
        Assert.Equal(0, Rig.Server.ReadAccount(Rig.Uid)?.Mail.Count);
    }

    /// <summary>
    /// The amount serves as UID, text and reward alike, so two mails in one account need different
    /// amounts to be told apart. HeldRewardTests uses it too.
    /// </summary>
    internal static PostInfo Gems(int amount, DateTime expiry) => new()
    {
        UID = $"gems-{amount}",
        Description = new StringInfo { StringType = StringType.kText, StringValue = $"Gift of {amount}" },
        RewardList = [new RewardInfo { RewardType = RewardType.Item, TypeID = (int)ItemType.Cash, Amount = amount }],
        ExpiredTime = expiry,
    };

    /// <summary>
    /// Opens the mailbox on a gift of 1 while the server sends a gift of 20, as a sale or a coupon does, and gives the gems held.
    /// </summary>
    private int OpenTheMailboxAsTheServerSendsAGift()
    {
        Play(account => account.Mail.Add(Gems(1, DateTime.MaxValue)));
        var gems = Rig.User.Cash;
        Tap("MailButton");
        // The gift is added only after the mailbox has opened, so the client's list starts without
        // it. The gems were read before anything was claimed and serve as the base for later sums.
        Rig.Server.EditAccount(Rig.Uid, account => account.Mail.Add(Gems(20, DateTime.MaxValue)));
        return gems;
    }
}
