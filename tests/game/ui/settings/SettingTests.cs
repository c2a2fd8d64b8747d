/*
 * Plays through the settings screen and the account: options and language, nickname, coupon,
 * deletion and recovery. The tests tap the real popups, then compare what the screen shows, what
 * was posted and what the server holds. Several launch the game again to prove that a choice was
 * stored and not just shown. The order of taps matters, because some popups close themselves when
 * confirmed and others stay open for another try.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Net;
using Lumenfall.Services;
using Lumenfall.UI.Settings;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class SettingTests : ScreenTest
{
    [Fact]
    public void OptionsAndTheLanguageActAtOnceAndOutlastARestart()
    {
        Play();
        Tap("SettingButton", "UISettingPopup/Sound", "UISettingPopup/Push", "UISettingPopup/Terms");
        Assert.False(SoundManager.Instance.IsBGMOn() || SoundManager.Instance.IsFXOn());
        Assert.Equal(["Sound Off"], Host.TextsOf("UISettingPopup/Sound"));
        Assert.Equal("https://example.com/terms", Rig.Device.LastOpened);
        // Push is tapped for the second time here and so ends switched on again, while Sound and
        // Vibe are tapped once and end off. The three values read after the relaunch rest on this.
        Tap("UISettingPopup/MoreGames", "UISettingPopup/Vibe", "UISettingPopup/Push");
        Assert.Equal(ClientSettings.Current.MakerPageUrl, Rig.Device.LastOpened);

        // OK with no new language picked leaves the popup open.
        Tap("UISettingPopup/Language", "UILanguagePopup/OK");
        Assert.True(IsOpen<UILanguagePopup>());
        // Picking a language and then closing the popup drops the choice, so the texts stay
        // English.
        Tap("UILanguagePopup/kKorean", "UILanguagePopup/Close");
        Assert.Equal(SupportLanguage.kEnglish, Texts.Table.CurrentLanguage);

        // OK applies the choice and closes the settings too, which is why the next taps start from
        // SettingButton again.
        Tap("UISettingPopup/Language", "UILanguagePopup/kKorean", "UILanguagePopup/OK");
        Assert.False(IsOpen<UISettingPopup>());
        Tap("SettingButton", "UISettingPopup/Privacy");
        Assert.Equal("https://example.com/ko/privacy", Rig.Device.LastOpened);
        Tap("UISettingPopup/Support");
        Assert.StartsWith("mailto:support@example.com", Rig.Device.LastOpened);

        Rig.Play();
        Assert.Equal(SupportLanguage.kKorean, Texts.Table.CurrentLanguage);
        Assert.False(SoundManager.Instance.IsBGMOn());
        Assert.Equal([false, false, true],
            new[] { OptionType.Sound, OptionType.Vibe, OptionType.Push }.Select(Rig.User.GetOption));
        Rig.ClosePopups();
        Tap("SettingButton");
        // The option's name is now looked up in the Korean texts, while the word Off stays as it
        // was.
        Assert.Equal([$"{Texts.Get("ui.sound")} Off"], Host.TextsOf("UISettingPopup/Sound"));
    }

    [Fact]
    public void ANicknameIsCheckedAndThenPaidForOnce()
    {
        // The account holds the price of exactly one change, so the first success leaves 0 and a
        // second must fail.
        var price = GameRig.Tables.Constants.ChangeNicknamePrice;
        Play(account => account.Items[ItemType.Cash] = price);
        // One character and eleven fall just outside the allowed length; the ten of "Ten chars!"
        // are accepted further down.
        foreach (var name in new[] { "A", "Elevenchars" })
        {
            Rename(name);
            AssertToast("ui.nickname.length");
            Tap("UINicknamePopup/Close");
        }

        // Rowan is the name the player already has, so nothing is sent.
        Rename("Rowan");
        Assert.Equal(0, Sent(MessageType.kUserSetProfileRequest));

        // The length is all that is checked here; the server turns a blank name down.
        Rename("   ");
        Assert.Equal(MessageType.kUserSetProfileRequest, Assert.Single(Rig.Link.Refused).Type);
        // A refused name costs nothing.
        Assert.Equal(price, Rig.User.Cash);
        Tap("UINicknamePopup/Close");

        Rename("Ten chars!");
        Assert.Contains("Ten chars!", Host.TextsOf("NicknameButton"));
        Assert.Equal(0, Rig.User.Cash);

        // The name is unchanged again, but with 0 cash the player is told of the shortage.
        Rename("Ten chars!");
        AssertToast("message.notenoughcash");
        Assert.Empty(Disagreements());

        // Opens the popup from its button, so a caller whose attempt leaves it open has to close
        // it before the next one.
        void Rename(string name)
        {
            Tap("NicknameButton");
            Host.Type("UINicknamePopup/Name", name);
            Tap("UINicknamePopup/OK");
        }
    }

    [Fact]
    public void ACouponPaysByMailOnce()
    {
        Play();
        var mails = Rig.User.UserInfo.PostInfos.Count;
        Tap("SettingButton", "UISettingPopup/Coupon");
        // An empty code is answered by the game itself, without a request.
        Redeem("", "message_coupon_is_wrong");
        Assert.Equal(0, Sent(MessageType.kCouponUseRequest));

        Redeem("WELCOME", "premium_shop_purchase_free");
        Assert.Equal(mails + 1, Rig.User.UserInfo.PostInfos.Count);
        Assert.True(Host.IsShown("MailButton/RedDot"));
        AssertServerAgrees();

        // A redeemed code closes the coupon popup, unlike the empty one above, so it has to be
        // opened again.
        Tap("UISettingPopup/Coupon");
        Redeem("WELCOME", "message_coupon_is_used_number");

        void Redeem(string code, string answer)
        {
            Host.Type("UICouponPopup/Code", code);
            // The empty code goes in by the button and the others by the Enter key, which covers
            // both ways to submit.
            if (code is "") Tap("UICouponPopup/OK");
            else Host.Press(Key.Enter);
            Rig.Settle();
            Assert.Contains(Texts.Get(answer), Host.TextsOf("UIMessagePopup"));
            Tap("UIMessagePopup/OK");
        }
    }

    [Fact]
    public void ADeletedAccountIsGoneAndTheGameStartsAgainAtTheFirstQuest()
    {
        Play();
        // Kept from before the deletion, to show at the end that the old login no longer works.
        var (id, code) = (Rig.User.UserProperty.userID ?? "", Rig.User.UserProperty.userPW ?? "");
        Tap("SettingButton", "UISettingPopup/Language", "UILanguagePopup/kSpanish", "UILanguagePopup/OK");
        // Sound is switched off so that the end can tell what a deletion resets: sound comes back
        // on, but the language stays.
        Tap("SettingButton", "UISettingPopup/Sound", "UISettingPopup/Delete", "UIMessagePopup/Cancel");
        Assert.Equal(0, Sent(MessageType.kUserDeleteRequest));

        // The battle goes on meanwhile, and its next report waits behind the deletion.
        Tap("UISettingPopup/Delete");
        Rig.Link.Script = post => post.Type == MessageType.kUserDeleteRequest ? Fate.Delayed(1) : null;
        // Host.Tap returns without settling as Tap does, so the report below is asked for while
        // the deletion is still unanswered.
        Host.Tap("UIMessagePopup/OK");
        Rig.Requests.SendChapterProgress(clear: false, indicator: false);
        Rig.TapToStart();
        Tap("UIMessagePopup/OK");
        Host.RunUntil(() => Rig.User.UserInfo.MainQuest?.Count > 0);

        Assert.NotEqual(id, Rig.User.UserProperty.userID);
        Assert.Equal((1, 0), (Rig.User.UserInfo.MainQuest?.MissionID, Rig.User.UserInfo.LastClearStage));
        Assert.Equal(SupportLanguage.kSpanish, Texts.Table.CurrentLanguage);
        Assert.True(SoundManager.Instance.IsBGMOn());
        Assert.Empty(Disagreements());

        // The report still goes out in the old session, which the server no longer knows, and so does the new join.
        Assert.Equal("kChapterProgressRequest: kSessionNotExists", Assert.Single(Rig.Link.Refused).ToString());
        Assert.NotNull(Rig.Link.Posts.Last(post => post.Type == MessageType.kUserJoinRequest).Session);
        Assert.ThrowsAny<Exception>(() => Rig.Backend.LogInToCopy(id, code));
    }

    [Fact]
    public void TheCopiedIdAndCodeRecoverTheAccountIntoAnotherDataFolder()
    {
        Play();
        Tap("SettingButton", "UISettingPopup/Account", "CopyID");
        var id = Rig.Device.Clipboard;
        Tap("CopyCode");
        var code = Rig.Device.Clipboard;

        // The new folder holds no login, so the account can come back only through the typed id
        // and code.
        Rig.RestartInNewDataFolder();
        Rig.Launch();
        Rig.WaitForTitle();
        Recover("");
        AssertToast("ui_account_recover_error_incorrect");
        Tap("UIRecoverPopup/Close");

        Recover("wrong");
        Tap("UIMessagePopup/OK", "UIMessagePopup/OK");
        // A failed recovery must leave no account behind on the device.
        Assert.Equal("", Rig.User.UserProperty.userID);
        Rig.Link.Posts.Clear();

        Rig.WaitForTitle();
        Recover(code);
        Tap("UIMessagePopup/OK");
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        AssertServerAgrees();

        // This launch types nothing, which shows that the recovered login was stored.
        Rig.Play();
        Assert.Equal((id, "Rowan"), (Rig.User.UserProperty.userID, Rig.User.UserInfo.NickName));

        void Recover(string typedCode)
        {
            Tap("Recover");
            Host.Type("UIRecoverPopup/ID", id);
            Host.Type("UIRecoverPopup/Code", typedCode);
            Tap("UIRecoverPopup/OK");
        }
    }
}
