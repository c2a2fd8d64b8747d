using Lumenfall.Services;
using Lumenfall.Store;
using Lumenfall.UI;
using Lumenfall.UI.Shop;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Buys for money the way a hurried player does: a product tapped again before the first tap's answer, the store's sheet
/// confirmed or cancelled, validations that are lost on the way there or back, a game killed while one is under way (now and
/// then in the frames just after Confirm), and promotions that the store sells by itself, at the title and in the game. A sale
/// whose answer is lost is followed in the same visit by another tap, which sends it again first, mostly on every frame of the
/// round trip after that; before it, the same account may buy the same product on another device, and a pack may be paid in
/// the last seconds before a reset and sent again after it.
/// </summary>
internal sealed partial class StoreCrossings
{
    /// <summary>Longer than the wait between a product's tap and its store sheet, so a second tap falls within it.</summary>
    private const double RoundTrip = 0.25;

    private const double SheetPatienceSeconds = 15;

    private readonly GameRig rig;
    private readonly Random random;
    private readonly Trial trial;
    private readonly Queue<Fate> readyFates = [];
    private readonly Queue<Fate> promotionFates = [];
    private readonly Queue<string> lastMoves = [];

    /// <summary>The transactions whose validation has been posted, so that a sending again is told from a sale's own.</summary>
    private readonly HashSet<string> validated = [];

    /// <summary>The product of the sale whose validation was posted with <see cref="saleFate"/>.</summary>
    private int saleProduct;

    private Fate? saleFate;
    private Fate? resendFate;

    /// <summary>Whether the sale's own validation goes out to a reply that the game will not hear.</summary>
    private bool isSaleUnheard;

    /// <summary>The transaction whose validation was posted with <see cref="saleFate"/>, if it was lossy.</summary>
    private string? unheardSale;
    private bool isTold;

    public StoreCrossings(GameRig rig, Random random, Trial trial)
    {
        (this.rig, this.random, this.trial) = (rig, random, trial);
        var others = rig.Link.Script;
        rig.Link.Script = post => post.Type switch
        {
            MessageType.kIAPReadyRequest when readyFates.TryDequeue(out var fate) => fate,
            MessageType.kIAPValidationRequest => FateOfValidation(post.Message<IAPValidationRequest>()) ?? others?.Invoke(post),
            _ => others?.Invoke(post),
        };
    }

    private HeadlessHost Host => rig.Host;

    /// <summary>Makes a few purchases in the shop, if it is within reach, and now and then gets a promotion at the title.</summary>
    public void Shop()
    {
        if (!isTold)
        {
            // Its faults show at a later comparison, so what it did goes with every problem from now on.
            var told = trial.Circumstances;
            trial.Circumstances = () => $"{told()}\nlast store moves: {string.Join("; ", lastMoves)}";
            isTold = true;
        }

        switch (Owed(BeforeVisits))
        {
            case "promotions":
                PromoteAtTitle();
                break;
            case "store_packs_across_daily_resets":
                PayAcrossAReset(isWeekly: false);
                break;
            case "store_packs_across_weekly_resets":
                PayAcrossAReset(isWeekly: true);
                break;
            default:
                switch (random.Next(8))
                {
                    case 0 or 1:
                        PromoteAtTitle();
                        break;
                    case 2 or 3:
                        PayAcrossAReset(isWeekly: resetsCrossed++ % 3 == 2);
                        break;
                }

                break;
        }

        if (Host.CanTap("UIMessagePopup/OK")) Host.Tap("UIMessagePopup/OK");
        if (!OpenShop()) return;

        // A visit makes a purchase for each kind that the run still owes, so a short run reaches them all.
        var purchases = Math.Max(random.Next(1, 4), InPurchases.Count(kind => Owed([kind]) is not null));
        for (var purchase = purchases; purchase > 0 && !rig.World.HasQuit; purchase--)
        {
            if (PickProduct() is not { } product) break;

            var owed = Owed(InPurchases);
            var unheard = Buy(product, owed);
            if (unheard == Unheard.None) continue;
            if (unheard == Unheard.PostLost && (random.Next(4) != 0 || owed == "store_sales_on_another_device"))
                BuyOnAnotherDevice(saleProduct);

            // The sale is kept to be sent again before the next purchase, and this visit makes that purchase.
            if (PickProduct() is not { } next)
            {
                // Sent again at the start instead, where a login brings the other device's purchase too.
                Relaunch();
                break;
            }

            BuyAfterAnUnheardSale(next);
            CompareBeforeALogin();
        }

        (saleFate, resendFate, unheardSale) = (null, null, null);
        readyFates.Clear();
        if (!rig.World.HasQuit && Host.CanTap("UIShopPopup/Close")) Host.Tap("UIShopPopup/Close");
        LogInAgainAfterTheOtherDevice();
    }

    /// <summary>
    /// Compares while the shop is still in view: a later purchase's kill, or the next relaunch, brings a login that would set
    /// right what a sending again in this session left wrong, before the comparison after the visit could see it.
    /// </summary>
    private void CompareBeforeALogin()
    {
        if (otherLogin is null && !rig.World.HasQuit && rig.IsIn(SceneType.kGame)) trial.CheckAgreement(rig);
    }

    /// <summary>
    /// Buys once, maybe with a bounce, and tells whether the sale is kept unheard to be sent again. A crossing still owed picks
    /// the sale's fate: a reply lost for a tap after it, a post lost for the other device, or a kill just after Confirm.
    /// </summary>
    private Unheard Buy(Node product, string? owed)
    {
        trial.Count("store_taps");
        readyFates.Clear();
        readyFates.Enqueue(Fate.Delayed(RoundTrip * 2 * random.NextDouble()));
        var (lost, delay) = (random.Next(8), RoundTrip * 3 * random.NextDouble());
        lost = owed switch
        {
            "store_taps_after_unheard_sales" => lost % 2,
            "store_sales_on_another_device" => 3 + (lost % 2),
            _ => lost,
        };
        (isSaleUnheard, unheardSale, saleProduct) = (lost is 0 or 1 or 2 or 3 or 4, null, 0);
        saleFate = lost switch
        {
            0 or 1 => Fate.ReplyDropped,
            2 => Fate.Delayed(NetworkManager.TimeOut * (1 + random.NextDouble())),
            3 or 4 => Fate.Dropped,
            _ => Fate.Delayed(delay),
        };
        var bounce = random.Next(3);
        Note($"tap {product.GetInParents<UIShopPackageCell>()?.Node.Name} ({(lost switch { 0 or 1 => "reply lost", 2 => "reply too late", 3 or 4 => "post lost", _ => "answered" })}"
            + $"{(bounce switch { 0 => ", again within 2 frames", 1 => ", again within a round trip", _ => "" })})");

        var point = product.Widget.Bounds.Center;
        Host.TapAt(point);
        switch (bounce)
        {
            case 0:
                // Within a frame or two, as a finger that bounces.
                Host.Step(random.Next(2));
                Host.TapAt(point);
                break;
            case 1:
                // Within a round trip, at whatever moment the screen lets the tap through.
                for (var end = rig.Played + TimeSpan.FromSeconds(2 * RoundTrip); rig.Played < end && !Host.IsShown("StoreSheet");)
                {
                    Host.TapAt(point);
                    Host.Step(random.Next(6));
                }

                break;
        }

        // A crossing still owed is not lost to a cancelled sheet or to a kill of another kind.
        AnswerSheets(
            mayKill: owed is null or "store_kills_after_confirm",
            mustKillAtConfirm: owed == "store_kills_after_confirm",
            mustConfirm: owed is not null);
        saleFate = null;
        if (rig.World.HasQuit || unheardSale is not { } sale || !IsKept(sale)) return Unheard.None;
        if (IsGranted(sale)) return Unheard.ReplyLost;
        return lost is 3 or 4 ? Unheard.PostLost : Unheard.None;
    }

    /// <summary>
    /// Buys again while the sale before, granted and unheard, is kept to be sent first: a plain tap, or one on every frame from
    /// the first tap on through the round trip after the sending again, while the server's go-ahead for the new one is out.
    /// </summary>
    private void BuyAfterAnUnheardSale(Node product)
    {
        trial.Count("store_taps_after_unheard_sales");
        var isHurried = random.Next(4) != 0;
        resendFate = Fate.Delayed(RoundTrip * random.NextDouble());
        readyFates.Clear();
        readyFates.Enqueue(Fate.Delayed(RoundTrip * (1 + random.NextDouble())));
        (isSaleUnheard, saleFate) = (false, Fate.Delayed(RoundTrip * random.NextDouble()));
        Note($"tap {product.GetInParents<UIShopPackageCell>()?.Node.Name} after an unheard sale{(isHurried ? ", on every frame" : "")}");

        Host.Tap(product);
        if (isHurried)
        {
            // The sending again takes the blocker down while the order is out; a sheet that opens meanwhile covers the product.
            trial.Count("store_taps_on_every_frame");
            for (var end = rig.Played + TimeSpan.FromSeconds(4 * RoundTrip); rig.Played < end && !rig.World.HasQuit;)
            {
                Host.Step();
                if (Host.CanTap(product)) Host.Tap(product);
            }
        }

        AnswerSheets(mayKill: false);
        (saleFate, resendFate) = (null, null);
    }

    /// <summary>What becomes of a validation: a sale's own, one sent again, or a promotion's.</summary>
    private Fate? FateOfValidation(IAPValidationRequest request)
    {
        var transaction = StandInReceipt.Read(request.Receipt)?.TransactionId ?? "";
        var isFirst = validated.Add(transaction);
        if (request.DeveloperPayload == IAPManager.PromotionPayload)
            return promotionFates.TryDequeue(out var promotion) ? promotion : null;
        if (!isFirst)
        {
            var again = resendFate;
            resendFate = null;
            return again;
        }

        var fate = saleFate;
        if (fate is not null && isSaleUnheard)
        {
            (unheardSale, saleProduct) = (transaction, request.IapID);
            trial.Count("sales_unheard");
        }

        saleFate = null;
        return fate;
    }

    /// <summary>Whether the device keeps a sale to send again, in a game that has not left its scene.</summary>
    private bool IsKept(string transaction)
    {
        rig.World.MakeCurrent();
        if (!rig.IsIn(SceneType.kGame) || UserManager.InstanceOrNull is null) return false;

        return StandInReceipt.Read(StoredPurchases.Paid?.Receipt)?.TransactionId == transaction;
    }

    private bool IsGranted(string transaction) =>
        rig.Link.Posts.Exists(post => post is { Type: MessageType.kIAPValidationRequest, Code: RequestErrorType.kNoError }
            && StandInReceipt.Read(post.Message<IAPValidationRequest>().Receipt)?.TransactionId == transaction);

    /// <summary>Opens the shop, leaving a dungeon's run first if need be, since the shop opens only on the stages.</summary>
    private bool OpenShop()
    {
        for (var tries = 0; tries < 3 && !rig.World.HasQuit && rig.IsIn(SceneType.kGame); tries++)
        {
            if (Host.CanTap("ShopButton"))
            {
                Host.Tap("ShopButton");
                if (Host.TryRunUntil(() => Host.IsShown("UIShopPopup"), 1))
                {
                    trial.Count("store_visits");
                    return true;
                }
            }

            if (Host.CanTap("DungeonQuitButton"))
            {
                Note("leave the dungeon");
                Host.Tap("DungeonQuitButton");
                if (Host.TryRunUntil(() => Host.CanTap("UIMessagePopup/OK"), 2)) Host.Tap("UIMessagePopup/OK");
                Host.TryRunUntil(() => !Host.IsShown("DungeonQuitButton"), 15);
            }

            // A result or a greeting may cover the stage.
            for (var popups = 0; popups < 3 && UIManager.Instance.IsPopupOpened(); popups++)
            {
                if (Host.CanTap("UIMessagePopup/OK")) Host.Tap("UIMessagePopup/OK");
                else Host.Press(Key.Back);
                Host.RunFor(0.5);
            }

            Host.RunFor(1);
        }

        return false;
    }

    /// <summary>A product for money within reach in the open shop, if one comes within a few seconds.</summary>
    private Node? PickProduct() => Host.TryRunUntil(() => Host.FindShown("UIShopPopup/Purchase").Exists(Host.CanTap), 3)
        ? random.GetItems([.. Host.FindShown("UIShopPopup/Purchase").FindAll(Host.CanTap)], 1)[0]
        : null;

    private void Relaunch()
    {
        Note("relaunch");
        rig.Restart(quitFirst: random.Next(2) == 0);
        rig.Launch();
    }

    /// <summary>Confirms most sheets and cancels some, promotes now and then, and may kill the game on the way.</summary>
    private void AnswerSheets(bool mayKill, bool mustKillAtConfirm = false, bool mustConfirm = false)
    {
        var isKilling = mayKill && random.Next(8) == 0 && !mustKillAtConfirm;
        var isKillingAtConfirm = mayKill && !isKilling && (random.Next(3) == 0 || mustKillAtConfirm);
        var hasPromoted = random.Next(5) != 0;
        for (var waited = 0.0; waited < SheetPatienceSeconds && !rig.World.HasQuit; waited += 0.1)
        {
            if (!hasPromoted && random.Next(10) == 0) hasPromoted = Promote();
            if (Host.CanTap("StoreSheet/Confirm"))
            {
                Host.Step(random.Next(20));
                var answer = random.Next(5) == 0 && !mustConfirm ? "Cancel" : "Confirm";
                Note(answer);
                Host.Tap($"StoreSheet/{answer}");
                trial.Count("store_sheets_answered");
                if (isKillingAtConfirm && answer == "Confirm")
                {
                    // Between the store's sale and the game hearing of it, or just after.
                    Host.Step(random.Next(3));
                    trial.Count("store_kills_after_confirm");
                    Note("kill just after Confirm");
                    rig.Restart(quitFirst: random.Next(2) == 0);
                    rig.Launch();
                    return;
                }

                continue;
            }

            if (isKilling && random.Next(10) == 0)
            {
                trial.Count("store_kills");
                Note("kill");
                rig.Restart(quitFirst: random.Next(2) == 0);
                rig.Launch();
                return;
            }

            if (Host.CanTap("UIMessagePopup/OK")) Host.Tap("UIMessagePopup/OK");
            else if (!IAPManager.Instance.iapProcess && !UIManager.Instance.IsLoading && !Host.IsShown("StoreSheet")) return;
            Host.RunFor(0.1);
        }
    }

    /// <summary>Sells a promotion through the store's own page, once the store is open for the game.</summary>
    private bool Promote()
    {
        if (trial.Sales.Store is not { Products.Count: > 0 } store || IAPManager.InstanceOrNull is not { } manager) return false;

        trial.Count("promotions");
        var id = random.GetItems(SalesLedger.Promotions, 1)[0];
        Note($"promote {id} in {OrskSceneManager.Instance.CurrentScene}");
        store.Promote(manager.GetProductID(id));
        return true;
    }

    /// <summary>Restarts the game, has a promotion sold while the title shows, and taps on to the game.</summary>
    private void PromoteAtTitle()
    {
        rig.Restart();
        rig.Launch();
        if (!Host.TryRunUntil(() => rig.IsIn(SceneType.kLogin) && Host.CanTap(LoginSceneMaster.StartButtonName), 30)) return;

        Note("restart");
        if (random.Next(3) == 0)
        {
            var isHeard = random.Next(2) == 0;
            Note(isHeard ? "next promotion's reply lost" : "next promotion's post lost");
            promotionFates.Enqueue(isHeard ? Fate.ReplyDropped : Fate.Dropped);
        }

        for (var count = random.Next(1, 3); count > 0; count--) Promote();
        Host.Step(random.Next(3));
        Host.Tap(LoginSceneMaster.StartButtonName);
        Host.TryRunUntil(() => rig.IsIn(SceneType.kGame), 30);
        Host.RunFor(2);
        promotionFates.Clear();
    }

    /// <summary>What becomes of a sale that the game has not heard the server answer.</summary>
    private enum Unheard
    {
        None,
        ReplyLost,
        PostLost,
    }

    private void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > 16) lastMoves.Dequeue();
    }
}
