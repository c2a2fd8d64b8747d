/*
 * Checks a typed name on the device, sends it to the server, and charges the gems only in the
 * reply's callback. The button and the field's submit both run OnClickButton. OnRenamed then
 * repeats the accepted change in the local user data, refreshes the top canvas and closes.
 */
namespace Lumenfall.UI.Settings;

/// <summary>Renames the player, for gems.</summary>
public sealed class UINicknamePopup : UIPopup
{
    private const int Shortest = 2, Longest = 10;

    /// <summary>Room to overshoot, so that a long name is explained rather than silently cut.</summary>
    private const int FieldLength = 2 * Longest;

    private readonly TextField input;
    private readonly Label priceText;

    public UINicknamePopup()
    {
        Build(Kit.Popup("ui.nickname.title", Close,
            Forms.Intro("edit", "ui.nickname.desc"),
            Kit.Field("Name", out input, "ui.nickname.placeholder", FieldLength),
            Kit.PriceButton("OK", "ui.nickname.change", Kit.Amount("RewardIcons/102", out priceText),
                ButtonStyle.Confirm, OnClickButton)));
        input.Submitted += OnClickButton;
    }

    private static UserManager User => UserManager.Instance;

    private static int Price => LogicDataManager.Instance.Constants.ChangeNicknamePrice;

    public override UIType GetUIType() => UIType.kNicknamePopup;

    public void OnClickButton()
    {
        var name = input.Text;
        // The first check that matches decides: too little cash is reported even for an unchanged
        // name, and an unchanged name closes with no request and no charge.
        if (User.Cash < Price) UIManager.Instance.ShowToastMessage("message.notenoughcash");
        else if (name == User.UserInfo.NickName) Close();
        else if (!IsWellFormed(name)) UIManager.Instance.ShowToastMessage("ui.nickname.length");
        else QMNetworkManager.Instance.SendChangeNickname(name, _ => OnRenamed(name));
    }

    protected override void OpenInit()
    {
        priceText.Text = Price.ToCashString();
        input.Text = "";
        input.Focus();
    }

    /// <summary>
    /// Both ends count, so lengths 2 and 10 pass while 1 and 11 get the length message.
    /// </summary>
    private static bool IsWellFormed(string name) => name.Length is >= Shortest and <= Longest;

    private void OnRenamed(string name)
    {
        // The price is read again when the reply arrives, not kept from the tap.
        User.AddCurrency(ItemType.Cash, -Price, effect: false);
        User.UserInfo.NickName = name;
        UIManager.Instance.UpdateTopCanvas();
        Close();
    }
}
