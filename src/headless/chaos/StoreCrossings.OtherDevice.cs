using Lumenfall.Store;

namespace Lumenfall.Headless.Chaos;

// The same account buying on a second device while the first keeps a sale to send again.
internal sealed partial class StoreCrossings
{
    /// <summary>
    /// Logs the player's account in elsewhere and buys the same product there, paid and validated, as a second phone would.
    /// Its login ends this device's session, so the game learns of the other purchase at its next login.
    /// </summary>
    private void BuyOnAnotherDevice(int iapDataId)
    {
        rig.World.MakeCurrent();
        if (GameRig.Tables.ShopDataStorage.GetIAPData(iapDataId) is not { } row
            || rig.User.UserProperty is not { userID: { Length: > 0 } id, userPW: { Length: > 0 } password }) return;

        var other = new DirectClient(rig.Server.Handle);
        try
        {
            other.Login(id, password);
            var payload = other.Send<IAPReadyResult>(new IAPReadyRequest { IapID = iapDataId, PlatformType = IAPPlatformType.kGooglePlay })
                .DeveloperPayload ?? "";
            var receipt = new StandInReceipt(Guid.NewGuid().ToString(), row.google, payload).ToText();
            var answer = other.Post(new IAPValidationRequest
            {
                IapID = iapDataId,
                DeveloperPayload = payload,
                Receipt = receipt,
                PlatformType = IAPPlatformType.kGooglePlay,
            });
            trial.Count("store_sales_on_another_device");
            Note($"the same account buys {iapDataId} on another device: {answer.ErrorType}");
        }
        catch (InvalidOperationException refused)
        {
            // The product may have reached its limit there; what a second phone cannot buy changes nothing here.
            Note($"another device could not buy {iapDataId}: {refused.Message}");
        }
    }
}
