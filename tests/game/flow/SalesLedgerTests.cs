/*
 * Makes the client, the store and the server disagree about purchases and reads which problems the
 * trial reports. Each test takes its rig from Trial.Watching, brings about one difference and only
 * then calls CheckAgreement.
 */
using Lumenfall.Engine;
using Lumenfall.Headless;
using Lumenfall.Headless.Chaos;
using Lumenfall.Services;

namespace Lumenfall.Game.Tests;

/// <summary>The fault modes' check of the store's sales against the server's grants.</summary>
public sealed class SalesLedgerTests
{
    private const string GemPack = "Package_502";

    /// <summary>A sale that the store made and lost before the game heard of it, as a store that forgets would.</summary>
    [Fact]
    public void ASaleLostBeforeTheGameHearsOfItIsReported()
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Play(SampleAccounts.MidGame).ClosePopups();
        rig.TapAndSettle("ShopButton");
        rig.TapWhenReady($"{GemPack}/Purchase");
        rig.Host.RunUntil(() => rig.Host.CanTap("StoreSheet/Confirm"));
        rig.Host.Tap("StoreSheet/Confirm");
        // The game goes down right after the purchase is confirmed, without quitting. Deleting the
        // store's unfinished record as well leaves the next session nothing to complete the sale
        // from.
        rig.Restart(quitFirst: false);
        rig.World.Host.ProtectedStorage.Delete(StandInStore.UnfinishedName);

        rig.Play(SampleAccounts.MidGame).ClosePopups();
        trial.CheckAgreement(rig);

        Assert.Contains(trial.Problems, problem => problem.StartsWith("The store sold lumenfall.product.502", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    public void APromotionsCountIsExcusedOnlyBelowTheServers(int client, int server, bool isReported)
    {
        var trial = new Trial();
        using var rig = trial.Watching(seed: 1);
        rig.Play(SampleAccounts.MidGame).ClosePopups();
        var id = SalesLedger.Promotions[0];
        // Both sides need a record of this promotion already: the test changes its count and adds
        // none.
        rig.User.UserInfo.IAPCountInfoList.Find(record => record.IapID == id)!.Count = client;
        rig.Server.EditAccount(rig.Uid, account => account.Purchases.Single(record => record.IapID == id).Count = server);

        trial.CheckAgreement(rig);

        Assert.Equal(isReported, trial.Problems.Exists(problem => problem.Contains($"product {id} bought: client {client}")));
    }
}
