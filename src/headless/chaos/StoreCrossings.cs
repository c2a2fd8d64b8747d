using Lumenfall.Services;
using Lumenfall.UI;
using Lumenfall.UI.Shop;

namespace Lumenfall.Headless.Chaos;

/// <summary>
/// Buys for money the way a hurried player does: a product tapped again before the first tap's answer, the store's sheet
/// confirmed or cancelled, validations that are lost on the way there or back, a game killed while one is under way, and
/// promotions that the store sells by itself, at the title and in the game.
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
    private readonly Queue<Fate> validationFates = [];
    private readonly Queue<string> lastMoves = [];
    private bool isTold;

    public StoreCrossings(GameRig rig, Random random, Trial trial)
    {
        (this.rig, this.random, this.trial) = (rig, random, trial);
        var others = rig.Link.Script;
        rig.Link.Script = post => post.Type switch
        {
            MessageType.kIAPReadyRequest when readyFates.TryDequeue(out var fate) => fate,
            MessageType.kIAPValidationRequest when validationFates.TryDequeue(out var fate) => fate,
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
            Buy(random.GetItems([.. Host.FindShown("UIShopPopup/Purchase").FindAll(Host.CanTap)], 1)[0]);
        }

        readyFates.Clear();
        validationFates.Clear();
        if (!rig.World.HasQuit && Host.CanTap("UIShopPopup/Close")) Host.Tap("UIShopPopup/Close");
    }

    private void Buy(Node product)
    {
        trial.Count("store_taps");
        readyFates.Enqueue(Fate.Delayed(RoundTrip * 2 * random.NextDouble()));
        var (lost, delay) = (random.Next(8), RoundTrip * 3 * random.NextDouble());
        validationFates.Enqueue(lost switch
        {
            0 => Fate.ReplyDropped,
            1 => Fate.Dropped,
            2 => Fate.Delayed(NetworkManager.TimeOut * (1 + random.NextDouble())),
            _ => Fate.Delayed(delay),
        });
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

        AnswerSheets();
    }

    /// <summary>Confirms most sheets and cancels some, promotes now and then, and may kill the game on the way.</summary>
    private void AnswerSheets()
    {
        var isKilling = random.Next(8) == 0;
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
            Note(isHeard ? "next validation's reply lost" : "next validation's post lost");
            validationFates.Enqueue(isHeard ? Fate.ReplyDropped : Fate.Dropped);
        }

        for (var count = random.Next(1, 3); count > 0; count--) Promote();
        Host.Step(random.Next(3));
        Host.Tap(LoginSceneMaster.StartButtonName);
        Host.TryRunUntil(() => rig.IsIn(SceneType.kGame), 30);
        Host.RunFor(2);
        validationFates.Clear();
    }

    private void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > 16) lastMoves.Dequeue();
    }
}
