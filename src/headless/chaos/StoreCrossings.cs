using Lumenfall.Services;
using Lumenfall.Store;
using Lumenfall.UI;
using Lumenfall.UI.Shop;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Buys for money the way a hurried player does: a product tapped again before the first tap's answer, the store's sheet
/// confirmed or cancelled, validations that are lost on the way there or back, a game killed while one is under way, and
/// promotions that the store sells by itself, at the title and in the game. A sale whose answer is lost is followed in the same
/// visit by another tap, which sends it again first: now and then on every frame of the round trip after that.
/// </summary>
internal sealed class StoreCrossings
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

        if (random.Next(4) == 0) PromoteAtTitle();
        if (Host.CanTap("UIMessagePopup/OK")) Host.Tap("UIMessagePopup/OK");
        if (!rig.IsIn(SceneType.kGame) || !Host.CanTap("ShopButton")) return;

        trial.Count("store_visits");
        Host.Tap("ShopButton");
        for (var purchase = random.Next(1, 5); purchase > 0 && !rig.World.HasQuit; purchase--)
        {
            if (!Host.TryRunUntil(() => Host.FindShown("UIShopPopup/Purchase").Exists(Host.CanTap), 3)) break;
            if (!Buy(random.GetItems([.. Host.FindShown("UIShopPopup/Purchase").FindAll(Host.CanTap)], 1)[0])) continue;

            // The sale is kept to be sent again before the next purchase, and this visit makes that purchase.
            if (!Host.TryRunUntil(() => Host.FindShown("UIShopPopup/Purchase").Exists(Host.CanTap), 3)) break;
            BuyAfterAnUnheardSale(random.GetItems([.. Host.FindShown("UIShopPopup/Purchase").FindAll(Host.CanTap)], 1)[0]);
        }

        (saleFate, resendFate, unheardSale) = (null, null, null);
        readyFates.Clear();
        if (!rig.World.HasQuit && Host.CanTap("UIShopPopup/Close")) Host.Tap("UIShopPopup/Close");
    }

    /// <summary>Buys once, maybe with a bounce. True if the server granted the sale and the game never heard so.</summary>
    private bool Buy(Node product)
    {
        trial.Count("store_taps");
        readyFates.Clear();
        readyFates.Enqueue(Fate.Delayed(RoundTrip * 2 * random.NextDouble()));
        var (lost, delay) = (random.Next(8), RoundTrip * 3 * random.NextDouble());
        (isSaleUnheard, unheardSale) = (lost is 0 or 2, null);
        saleFate = lost switch
        {
            0 => Fate.ReplyDropped,
            1 => Fate.Dropped,
            2 => Fate.Delayed(NetworkManager.TimeOut * (1 + random.NextDouble())),
            _ => Fate.Delayed(delay),
        };
        var bounce = random.Next(3);
        Note($"tap {product.GetInParents<UIShopPackageCell>()?.Node.Name} ({(lost switch { 0 => "reply lost", 1 => "post lost", 2 => "reply too late", _ => "answered" })}"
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

        AnswerSheets(mayKill: true);
        saleFate = null;
        return !rig.World.HasQuit && unheardSale is { } sale && IsGrantedAndKept(sale);
    }

    /// <summary>
    /// Buys again while the sale before, granted and unheard, is kept to be sent first: a plain tap, or one on every frame from
    /// the first tap on through the round trip after the sending again, while the server's go-ahead for the new one is out.
    /// </summary>
    private void BuyAfterAnUnheardSale(Node product)
    {
        trial.Count("store_taps_after_unheard_sales");
        var isHurried = random.Next(2) == 0;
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
            unheardSale = transaction;
            trial.Count("sales_unheard");
        }

        saleFate = null;
        return fate;
    }

    /// <summary>Whether the server granted a sale that the device keeps to send again, in a game that has not left its scene.</summary>
    private bool IsGrantedAndKept(string transaction)
    {
        rig.World.MakeCurrent();
        if (!rig.IsIn(SceneType.kGame) || UserManager.InstanceOrNull is null) return false;

        return rig.Link.Posts.Exists(post => post is { Type: MessageType.kIAPValidationRequest, Code: RequestErrorType.kNoError }
            && StandInReceipt.Read(post.Message<IAPValidationRequest>().Receipt)?.TransactionId == transaction)
            && StandInReceipt.Read(StoredPurchases.Paid?.Receipt)?.TransactionId == transaction;
    }

    /// <summary>Confirms most sheets and cancels some, promotes now and then, and may kill the game on the way.</summary>
    private void AnswerSheets(bool mayKill)
    {
        var isKilling = mayKill && random.Next(8) == 0;
        var hasPromoted = random.Next(5) != 0;
        for (var waited = 0.0; waited < SheetPatienceSeconds && !rig.World.HasQuit; waited += 0.1)
        {
            if (!hasPromoted && random.Next(10) == 0) hasPromoted = Promote();
            if (Host.CanTap("StoreSheet/Confirm"))
            {
                Host.Step(random.Next(20));
                var answer = random.Next(5) == 0 ? "Cancel" : "Confirm";
                Note(answer);
                Host.Tap($"StoreSheet/{answer}");
                trial.Count("store_sheets_answered");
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

    private void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > 16) lastMoves.Dequeue();
    }
}
