/*
 * Drives purchases and store promotions through a whole running game and its server, and checks
 * what the account ends up with. The tests start from the mid-game account that the constructor
 * plays, then buy through Buy or raise a promotion in the store, often with a script on the link
 * that decides the fate of validation requests. A script stays in force until it is replaced or
 * set to null, so a test that expects recovery clears it before the game is played again, unless
 * the script's own condition has run out. Results are read from the server's account through
 * Bought, from the purchases kept in StoredPurchases, and from the popup on the screen.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.Services;
using Lumenfall.UI;
using RZClient.Logic;
using RZProtocol;

namespace Lumenfall.Game.Tests;

public sealed class PurchaseTests : GameTest
{
    private const int GemPack = 502;
    private const int FreePackage = 201;
    private const int Promotion = 801;

    /// <summary>
    /// Looked up anew on each use, so it belongs to whichever world the rig runs at that moment.
    /// </summary>
    private StandInStore Store => Assert.IsType<StandInStore>(Rig.World.Host.Find<IStoreService>());

    /// <summary>
    /// A lazy query over the link's posts: each count sees the requests sent up to then, including
    /// those from before a relaunch.
    /// </summary>
    private IEnumerable<Post> Validations => Rig.Link.Posts.Where(post => post.Type == MessageType.kIAPValidationRequest);

    public PurchaseTests() => Rig.Play(SampleAccounts.MidGame);

    [Fact]
    public void AConfirmedPurchaseIsValidatedAndLogged()
    {
        Assert.Equal("", Buy("Confirm"));

        Assert.Equal(1, Bought(GemPack));
        Assert.Null(StoredPurchases.Paid);
        var logged = Assert.Single(((MemoryAnalytics)NIMBAnalytics.Service).Purchases);
        // The logged price is in hundredths: 499 is the pack that the shop shows as $4.99.
        Assert.Equal(new("USD", 499, "Consumable", IAPManager.Instance.GetProductID(GemPack), "shop"), logged);
    }

    [Fact]
    public void APurchaseCountsTowardsMissionsOnlyOnceItIsValidated()
    {
        // No shipped mission asks for a purchase, so one is made to.
        var mission = MissionManager.Instance.GetMissionGroup(MissionType.Achievement)[0];
        (mission.ClearType, mission.Count) = (MissionClearType.InApp, 0);

        // A cancelled purchase has nothing to validate, and the next one is paid but its
        // validation cannot be reached. Neither may move the mission's count.
        Buy("Cancel");
        LoseValidations(Fate.Unreachable);
        Buy("Confirm");
        Assert.Equal(0, mission.Count);

        Rig.Link.Script = null;
        Buy("Confirm");
        // One more confirmation brings both counts to 2, because the paid purchase left over from
        // the unreachable attempt is settled along with the new one.
        Assert.Equal((2, 2), (mission.Count, Bought(GemPack)));
    }

    [Fact]
    public void EveryRefusalIsNamedAndSendsNoReceipt()
    {
        Assert.Equal("UserCancelled", Buy("Cancel"));
        // A null answer taps nothing on the store's sheet, so this refusal has to arrive without
        // one.
        Assert.Equal("kIAPInvalidID", Buy(answer: null, FreePackage));

        string id = IAPManager.Instance.GetProductID(GemPack);
        Store.Products[id] = Store.Products[id] with { IsAvailable = false };
        Assert.Equal("Is not available to purchase.", Buy(answer: null));
        Store.Products.Clear();
        Assert.Equal("ProductID is invalid.", Buy(answer: null));
        // The price text must survive the loss of the store's product list, which has just been
        // cleared.
        Assert.Equal("$4.99", IAPManager.Instance.GetIAPPriceString(GemPack));
        Assert.Empty(Validations);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseWhoseValidationIsLostArrivesExactlyOnceAfterARestart(bool serverHeardIt)
    {
        // With a dropped reply the server books the purchase and only the game does not learn of
        // it; with a dropped request the server never sees it. The game gets the same
        // kNetworkError in both cases and cannot tell them apart.
        LoseValidations(serverHeardIt ? Fate.ReplyDropped : Fate.Dropped);
        Assert.Equal("kNetworkError", Buy("Confirm"));

        Rig.Link.Script = null;
        Rig.Play().Settle();
        // This reads the game's own count, which must be right after the login and not only in the
        // server's account.
        Assert.Equal(1, Rig.User.UserInfo.IAPCountInfoList.Single(count => count.IapID == GemPack).Count);

        Rig.Play().Settle();
        // A second relaunch may send nothing more: the lost request and one repeat make two
        // validations for one purchase.
        Assert.Equal((1, 2), (Bought(GemPack), Validations.Count()));
    }

    [Fact]
    public void NothingMoreIsBoughtUntilALostPurchaseHasBeenSettled()
    {
        LoseValidations(Fate.Unreachable);
        Buy("Confirm");
        // The sheet is not answered here, so the error comes from the earlier paid purchase, whose
        // validation is tried again and still fails.
        Assert.Equal("kNetworkError", Buy(answer: null));

        Rig.Link.Script = null;
        // With the link restored, the same call first settles the old purchase and then sells a
        // new one, which makes two.
        Assert.Equal("", Buy("Confirm"));
        Assert.Equal(2, Bought(GemPack));
    }

    [Fact]
    public void APurchaseAndAPromotionCutShortByAReturnToTheTitleAreTakenUpAgainAfterIt()
    {
        // A refusal that the game cannot go on from drops the requests queued behind it.
        SendAProgressReportThatIsRefusedLate();
        // The purchase waits in the queue behind the report that will be refused, so it is dropped
        // with it and its callback must stay silent.
        IAPManager.Instance.IAPReadyRequest(GemPack, null, (_, _) => Assert.Fail("Nothing answers a dropped request."));
        Host.RunUntil(() => Host.IsShown(nameof(UIMessagePopup)));
        // The promotion arrives while the refusal's popup is open, before its OK leads back to the
        // title.
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Rig.TapWhenReady("UIMessagePopup/OK");

        Rig.Link.Script = null;
        Rig.TapToStart();
        Rig.Settle();
        Host.RunFor(1);
        // The dropped request's callback never ran, so the purchase flag has to be released by
        // another path or later purchases would be blocked.
        Assert.False(IAPManager.Instance.iapProcess);
        AssertAnnouncedAsDelivered();
    }

    [Fact]
    public void APromotionAcceptedAsTheGameIsLeftIsAnnouncedAsDeliveredWhenSentAgain()
    {
        SendAProgressReportThatIsRefusedLate();
        // Here the promotion is raised while the report is still unanswered, so its validation
        // goes out just before the game is left.
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Rig.TapWhenReady("UIMessagePopup/OK");

        Rig.Link.Script = null;
        Rig.TapToStart();
        Rig.Settle();
        Host.RunFor(1);
        AssertAnnouncedAsDelivered();
        // One validation was cut off by the return to the title and one repeats it, yet the
        // promotion is delivered once.
        Assert.Equal(2, Validations.Count());
    }

    [Fact]
    public void PromotionsBoughtOutsideTheGameAreKeptUntilEachIsAnswered()
    {
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        Rig.WaitForTitle();
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        // Only the validation that brings the count to two fails, so the first promotion is
        // delivered and the second stays stored. The script need not be cleared for the relaunch,
        // since a later validation makes the count three.
        Rig.Link.Script = post =>
            post.Type == MessageType.kIAPValidationRequest && Validations.Count() == 2 ? Fate.Unreachable : null;
        Rig.TapToStart();
        Assert.Equal(1, Bought(Promotion));
        Assert.Single(StoredPurchases.Promotions);

        Rig.Play().Settle();
        Assert.Equal(2, Bought(Promotion));
        // Once the last promotion is answered the key itself must be gone, not just hold an empty
        // list.
        Assert.False(Rig.World.Settings.HasKey(StoredPurchases.PromoDataSaveKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APromotionWhoseValidationIsLostInTheGameArrivesAfterARestart(bool serverHeardIt)
    {
        // Popups are closed first so that the texts read later belong to the promotion.
        Rig.ClosePopups();
        LoseValidations(serverHeardIt ? Fate.ReplyDropped : Fate.Dropped);
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Host.RunFor(1);
        // A dropped reply leaves the promotion booked on the server at once, while a dropped
        // request leaves it at 0 until the relaunch.
        Assert.Equal(serverHeardIt ? 1 : 0, Bought(Promotion));

        Rig.Link.Script = null;
        Rig.Play().Settle();
        Host.RunFor(1);
        AssertAnnouncedAsDelivered();
    }

    [Fact]
    public void APromotionThatAnotherAccountSentIsRefusedToTheAccountRecoveredAfterIt()
    {
        // A second account must exist on the server before the game can recover it by its ID and
        // code.
        new DirectClient(Rig.Server.Handle).Join("other", "secret");
        // Rig.Uid names another account after the recovery, so the first one is noted now.
        var own = Rig.Uid;
        Rig.ClosePopups();
        // The server books the promotion for the first account, but the game keeps it as
        // unanswered and sends it again under the recovered one.
        LoseValidations(Fate.ReplyDropped);
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Host.RunFor(1);

        Rig.Link.Script = null;
        Rig.Restart(quitFirst: false);
        Rig.Launch();
        Rig.WaitForTitle();
        Rig.TapWhenReady("Recover");
        Host.Type("UIRecoverPopup/ID", "other");
        Host.Type("UIRecoverPopup/Code", "secret");
        Rig.TapWhenReady("UIRecoverPopup/OK");
        Rig.TapWhenReady("UIMessagePopup/OK");
        Host.RunUntil(() => Rig.IsIn(SceneType.kGame));
        Rig.Settle();

        // The new account's welcome comes first; the promotion's answer waits behind it.
        Assert.Contains(Texts.Get("tuto.start"), Host.TextsOf(nameof(UIMessagePopup)));
        Rig.TapWhenReady("UIMessagePopup/OK");
        Host.RunFor(1);

        var popup = Host.TextsOf(nameof(UIMessagePopup));
        Assert.NotEqual(own, Rig.Uid);
        // The promotion stays with the account that sent it first: 0 for the recovered account, 1
        // for the old one.
        Assert.Equal((0, 1), (Bought(Promotion), Bought(Promotion, own)));
        Assert.DoesNotContain(Texts.Get("ui.shop.success.mail"), popup);
        Assert.Contains(nameof(RequestErrorType.kIAPTransactionAlreadyFinished), popup);
    }

    [Fact]
    public void APromotionSentBeforeItsRecordWasKeptForEachAccountIsStillAnnouncedAsDelivered()
    {
        Rig.ClosePopups();
        LoseValidations(Fate.ReplyDropped);
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Host.RunFor(1);

        // The record of sent promotions was once kept for the whole device.
        var settings = Rig.World.Settings;
        var own = "IAPPromoSent" + Rig.Uid;
        // Without this check a renamed key would go unnoticed, and the test would copy a record
        // that is not there.
        Assert.True(settings.HasKey(own));
        settings.SetString("IAPPromoSent", settings.GetString(own));
        settings.DeleteKey(own);
        settings.Save();

        Rig.Link.Script = null;
        Rig.Play().Settle();
        Host.RunFor(1);
        AssertAnnouncedAsDelivered();
    }

    [Fact]
    public void APromotionThatArrivesWhileTheGameStartsIsSentOnce()
    {
        // A paid purchase is left waiting so that the next start has a validation to send.
        // Delaying it by two seconds gives the promotion time to arrive in the middle of the
        // start.
        LoseValidations(Fate.Unreachable);
        Buy("Confirm");
        OrskSceneManager.Instance.ChangeScene(SceneType.kLogin);
        LoseValidations(Fate.Delayed(2));
        Rig.TapToStart();

        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Rig.Settle();
        Host.RunFor(1);
        // Three requests are expected: the unreachable one, its repeat, and a single one for the
        // promotion. A fourth would mean that the promotion was sent both on arrival and by the
        // start.
        Assert.Equal(3, Validations.Count());
        Assert.DoesNotContain(nameof(RequestErrorType.kIAPTransactionAlreadyFinished), Host.TextsOf(nameof(UIMessagePopup)));
        Assert.Empty(StoredPurchases.Promotions);
        Assert.Equal(1, Bought(Promotion));
    }

    [Fact]
    public void APromotionIsAnnouncedAndLeavesAPaidPurchaseThatStillWaitsForItsValidation()
    {
        LoseValidations(Fate.Unreachable);
        Buy("Confirm");
        Rig.Link.Script = null;
        Rig.ClosePopups();

        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Host.RunFor(1);
        Assert.Contains(Texts.Get("ui.shop.success.mail"), Host.TextsOf(nameof(UIMessagePopup)));
        // The waiting purchase must not keep the loading screen up after the promotion has been
        // answered.
        Assert.False(UIManager.Instance.IsLoading);

        Rig.Play().Settle();
        // The relaunch still finds the paid gem pack, which shows that the promotion's answer did
        // not clear it.
        Assert.Equal((1, 1), (Bought(GemPack), Bought(Promotion)));
    }

    [Theory]
    [InlineData(RequestErrorType.kIAPInvalidReceipt)]
    [InlineData(RequestErrorType.kIAPTransactionAlreadyFinished)]
    public void ARefusedPromotionIsNamedAndLeadsBackToTheTitle(RequestErrorType refusal)
    {
        Rig.ClosePopups();
        // The link answers with the refusal itself, so both errors take the same path whatever the
        // server would have said.
        LoseValidations(Fate.Answered(refusal));
        Store.Promote(IAPManager.Instance.GetProductID(Promotion));
        Host.RunFor(1);
        Assert.Contains(refusal.ToString(), Host.TextsOf(nameof(UIMessagePopup)));

        Host.Tap("UIMessagePopup/OK");
        Rig.WaitForTitle();
        // A refusal is a final answer, so the promotion is not kept for another try.
        Assert.Empty(StoredPurchases.Promotions);
    }

    /// <summary>The player has the promotion once, is told so, and stays in the game.</summary>
    private void AssertAnnouncedAsDelivered()
    {
        Assert.Equal(1, Bought(Promotion));
        var popup = Host.TextsOf(nameof(UIMessagePopup));
        // A repeat of a promotion that the server already booked must not reach the player as an
        // error.
        Assert.DoesNotContain(nameof(RequestErrorType.kIAPTransactionAlreadyFinished), popup);
        Assert.Contains(Texts.Get("ui.shop.success.mail"), popup);
        Assert.Empty(StoredPurchases.Promotions);
        Assert.True(Rig.IsIn(SceneType.kGame));
    }

    /// <summary>
    /// Asks the server's account, not the game's copy. An unknown account counts as 0, while a
    /// known one must hold exactly one entry for the id, or Single throws.
    /// </summary>
    private int Bought(int id, string? uid = null) =>
        Rig.Server.ReadAccount(uid ?? Rig.Uid)?.Purchases.Single(count => count.IapID == id).Count ?? 0;

    /// <summary>
    /// Replaces the link's whole script. Posts of other types get null and take their normal
    /// course.
    /// </summary>
    private void LoseValidations(Fate fate) => Rig.Link.Script = post =>
        post.Type == MessageType.kIAPValidationRequest ? fate : null;

    /// <summary>Returns the error text, once the battle and the screen have been let go again.</summary>
    private string? Buy(string? answer, int id = GemPack)
    {
        string? result = null;
        IAPManager.Instance.IAPReadyRequest(id, null, (error, _) => result = error);
        if (answer is not null) Rig.TapWhenReady($"StoreSheet/{answer}");
        // Null means not answered yet, because success comes back as an empty string. A call that
        // is never answered therefore fails here and not in the caller's assertion.
        Host.RunUntil(() => result is not null);
        Assert.False(IAPManager.Instance.iapProcess || UIManager.Instance.IsLoading);
        return result;
    }

    /// <summary>A refusal that the game cannot go on from, a second after the report: its OK leads back to the title.</summary>
    private void SendAProgressReportThatIsRefusedLate()
    {
        Rig.ClosePopups();
        // This takes the place of any earlier script. The one-second delay leaves time to queue
        // other requests behind the report before it is refused.
        Rig.Link.Script = post => post.Type == MessageType.kChapterProgressRequest
            ? Fate.Answered(RequestErrorType.kUserDBError) with { Delay = 1 }
            : null;
        Rig.Requests.SendChapterProgress(clear: false);
    }
}
