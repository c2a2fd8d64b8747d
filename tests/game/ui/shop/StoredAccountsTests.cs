/*
 * Checks that sales left waiting on a shared device reach only the account that paid, while the
 * player recovers from a first account into a second and back. EndASale leaves a sale unfinished
 * by dropping its validation or by killing the game, and RecoverInto switches accounts. The sold
 * counts, the kept records of both accounts and the store's unfinished sales are compared at the
 * end.
 */
using Lumenfall.Core;
using Lumenfall.Engine;
using Lumenfall.Flow;
using Lumenfall.Headless;
using Lumenfall.Server;
using Lumenfall.Services;

namespace Lumenfall.Game.Tests;

/// <summary>Two accounts on one device, each with a sale that waits, recovered into one another.</summary>
public sealed class StoredAccountsTests : ShopperTest
{
    private const string GemPack = "Package_502";

    [Theory]
    [InlineData("post", false, false)]
    [InlineData("post", true, false)]
    [InlineData("kill", true, false)]
    [InlineData("kill", false, true)]
    [InlineData("post", true, true)]
    public void EachAccountsWaitingSaleArrivesOnlyForItAcrossRecoveriesBackAndForth(string firstEnding, bool otherBuys, bool otherKills)
    {
        // The second account is made directly on the server, so it exists before the game on the
        // device starts.
        var other = new DirectClient(Rig.Server.Handle);
        other.Join("other", "secret");
        var second = other.Login("other", "secret").UID!;
        Rig.Server.EditAccount(second, account =>
        {
            SampleAccounts.MidGame(account);
            account.Exp = 0;
        });
        Play();
        var (first, id, password) = (Rig.Uid, Rig.User.UserProperty.userID!, Rig.User.UserProperty.userPW!);
        Tap("ShopButton");
        EndASale(firstEnding == "kill");

        RecoverInto("other", "secret");
        Assert.Equal(second, Rig.Uid);
        if (otherBuys)
        {
            Tap("ShopButton");
            EndASale(otherKills);
        }

        // The other account plays again, and then the first is recovered.
        if (!otherBuys || !otherKills) Rig.Restart();
        Rig.Launch();
        Rig.WaitForTitle();
        Host.Tap(LoginSceneMaster.StartButtonName);
        Enter();
        // Read while the second account is playing, since Sold follows the account in use and the
        // next line changes it.
        var secondSold = Sold(502);
        RecoverInto(id, password);

        Assert.Equal(
            (first, 1, otherBuys ? 1 : 0, 0, 0, 0),
            (Rig.Uid, Sold(502), secondSold, StoredPurchases.RecordsOf(first).Count, StoredPurchases.RecordsOf(second).Count,
                StandInStore.Unfinished().Count));
        // Read from the server after the first account's sale has arrived, to show that it did not
        // land on the second.
        Assert.Equal(otherBuys ? 1 : 0, Rig.Server.ReadAccount(second)!.Purchases.Single(count => count.IapID == 502).Count);
    }

    /// <summary>Pays for the gem pack and loses the sale's way to the server: its post, or the game, killed just after Confirm.</summary>
    private void EndASale(bool kills)
    {
        if (!kills)
        {
            BuyLosingTheValidation(Fate.Dropped, $"{GemPack}/Purchase");
            Rig.Link.Script = null;
            return;
        }

        Rig.TapWhenReady($"{GemPack}/Purchase");
        Host.RunUntil(() => Host.CanTap("StoreSheet/Confirm"));
        Host.Tap("StoreSheet/Confirm");
        // No frame runs between Confirm and this restart, so the game ends before it hears of the
        // sale.
        Rig.Restart(quitFirst: false);
    }
}
