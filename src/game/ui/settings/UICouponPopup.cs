namespace Lumenfall.UI.Settings;

/// <summary>Redeems a coupon code. The goods come by mail.</summary>
public sealed class UICouponPopup : UIPopup
{
    private readonly TextField codeField;

    public UICouponPopup()
    {
        Build(Kit.Popup("ui.setting.coupon", Close,
            Forms.Intro("coupon", "ui.coupon.desc"),
            Kit.Field("Code", out codeField, "ui.coupon.placeholder"),
            Kit.Button("OK", "ui.coupon.redeem", ButtonStyle.Confirm, OnClickConfirmButton)));
        codeField.Submitted += OnClickConfirmButton;
    }

    public override UIType GetUIType() => UIType.kCouponPopup;

    public void OnClickConfirmButton()
    {
        var code = codeField.Text;
        if (code is "") UIManager.Instance.OpenAlertMessage(Texts.Get("message_coupon_is_wrong"));
        else QMNetworkManager.Instance.SendCouponUseRequest(code, OnRedeemed);
    }

    public override void Close()
    {
        base.Close();
        UIManager.Instance.Open(UIType.kSettingPopup);
    }

    protected override void OpenInit()
    {
        codeField.Text = "";
        codeField.Focus();
    }

    private void OnRedeemed()
    {
        Screens.Top?.SetMailRedDot(server: true);

        // Closing brings the settings to the front, so the message has to come after it.
        Close();
        UIManager.Instance.OpenAlertMessage(Texts.Get("premium_shop_purchase_free"));
    }
}
