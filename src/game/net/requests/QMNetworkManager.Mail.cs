/*
 * Sends the mailbox, nickname and coupon requests. Mail requests go through SendMail, which sets
 * the red dot once the caller's callback has run, while the nickname uses Send directly. A coupon
 * goes straight to Transport, because its failure code is needed to choose the message that the
 * player sees.
 */
using static RZProtocol.RequestErrorType;

namespace Lumenfall.Net;

// The mailbox, the nickname and coupons.
public sealed partial class QMNetworkManager
{
    /// <summary>Fetches the mail that can still be received. The caller stores the list.</summary>
    public void SendPostRequest(Action<List<PostInfo>>? onSuccess = null, Action? onFail = null) =>
        SendMail<PostDataResultMessage>(
            new PostDataRequestMessage(),
            result => onSuccess?.Invoke(
                result.PostList?.FindAll(mail => !mail.IsReceived && mail.ExpiredTime > TimeUtility.UtcNow) ?? []),
            onFail);

    /// <summary>
    /// A reply without rewards gives onSuccess an empty result, not null.
    /// </summary>
    public void SendPostReceiveRequest(List<string> uids, Action<RewardResultInfo>? onSuccess = null, Action? onFail = null) =>
        SendMail<PostReceiveResultMessage>(
            new PostReceiveRequestMessage { PostList = uids }, result => onSuccess?.Invoke(result.RewardResult ?? new()), onFail);

    public void SendPostRemoveRequest(List<string> uids, Action? onSuccess = null, Action? onFail = null) =>
        SendMail<PostRemoveResultMessage>(
            new PostRemoveRequestMessage { PostList = uids }, _ => onSuccess?.Invoke(), onFail, Manner.ReadsNoResult);

    public void SendChangeNickname(string name, Action<UserSetProfileResultMessage>? onSuccess = null, Action? onFail = null) =>
        Send(new UserSetProfileRequestMessage { Nickname = name }, onSuccess, onFail);

    /// <summary>Redeems a coupon, whose goods come by mail. A failure is explained to the player, not to the caller.</summary>
    public void SendCouponUseRequest(string coupon, Action? actionSuccess = null)
    {
        // A token of this request's own, so that lowering it leaves up a blocker that another
        // request holds.
        var blocker = new object();
        Screens.SetLoading(true, blocker);
        Transport.RequestMessage<CouponUseResult>(
            new CouponUseRequest { CouponKey = coupon },
            _ =>
            {
                actionSuccess?.Invoke();
                Screens.SetLoading(false, blocker);
            },
            code =>
            {
                // Lowered before the explanation, so that the popup opens after this request's
                // blocker is gone.
                Screens.SetLoading(false, blocker);
                ExplainCouponFailure(code);
            },
            needsPayload: false,
            blocker: blocker);
    }

    private static void ExplainCouponFailure(RequestErrorType code)
    {
        // The popup already open may lead to the store or the login, and a second message would
        // replace its buttons. A banned user's code ends here; kNetworkError goes on and is shown
        // by its name.
        if (HasOwnPopup(code)) return;

        var message = code switch
        {
            kCouponInvalidKey or kCouponUpdateFailed or kCouponGroupUsedInsertFailed => Texts.Get("message_coupon_is_wrong"),
            kCouponAlreadyUsedKey => Texts.Get("message_coupon_is_used_number"),
            kCouponExpired => Texts.Get("ui_popup_option_coupon_description2"),
            kCouponAlreadyUsedGroup => Texts.Get("message_coupon_is_used_group"),
            _ => code.ToString(),
        };
        // Only a failed coupon update sends the player back to the login; the other messages carry
        // no action.
        ShowMessage(message, code == kCouponUpdateFailed ? LeaveBattleForLogin : null);
    }

    private void SendMail<TResult>(IMessage request, Action<TResult> onSuccess, Action? onFail, Manner manner = Manner.Plain)
        where TResult : class, new()
    {
        // Its replies no longer take down a blocker that it did not raise: the mailbox opens over a battle's requests.
        Send<TResult>(request, Done, onFail, manner | Manner.DoesNotShowBlocker);

        void Done(TResult result)
        {
            // The callback comes first because it is what stores a fetched list, and the red dot
            // is set after that change.
            onSuccess(result);
            Screens.Top?.SetMailRedDot(server: false);
        }
    }
}
