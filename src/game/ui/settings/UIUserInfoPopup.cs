/*
 * Fills two labels from the player's UserProperty whenever OpenInit runs, and puts either one on
 * the device's clipboard at a tap. Both rows are built by Copyable and both taps end in Copy, so
 * what is copied is the label's own text.
 */
namespace Lumenfall.UI.Settings;

/// <summary>Shows the signed-in player the pair that recovers their account on another device.</summary>
public sealed class UIUserInfoPopup : UIPopup
{
    private readonly Label id, auth;

    public UIUserInfoPopup() => Build(Kit.Popup("ui.setting.account", Close,
        Forms.Intro("account", "ui.account.desc"),
        Forms.Captioned("ui.account.id", Copyable("CopyID", out id, OnClickIDCopy)),
        Forms.Captioned("ui.account.code", Copyable("CopyCode", out auth, OnClickAuthCopy)),
        Kit.Row(Kit.Icon("warning", 44), Kit.Label("ui.account.warning", Theme.Hint.In(Theme.Bad).Left().Wrapped()).FillWidth())
            .Margin((8, 4))));

    public override UIType GetUIType() => UIType.kUserInfoPopup;

    public void OnClickIDCopy() => Copy(id);

    public void OnClickAuthCopy() => Copy(auth);

    protected override void OpenInit()
    {
        // A null id or password becomes an empty text, so neither label is given null.
        var account = UserManager.Instance.UserProperty;
        (id.Text, auth.Text) = (account.userID ?? "", account.userPW ?? "");
    }

    /// <summary>
    /// The label goes back through the out parameter into a field, which the copy handler reads
    /// only at the tap, when the constructor has long set it.
    /// </summary>
    private static Node Copyable(string buttonName, out Label text, Action onCopy) => Kit.Row(
            Kit.Text(out text, Theme.Hint.Sized(22).In(Theme.Text).Left()).Height(32).FillWidth(),
            Kit.IconButton(buttonName, "copy", ButtonStyle.Secondary, onCopy, 68))
        .Skin(Skins.Well).Padding((18, 10, 10, 8));

    private void Copy(Label source)
    {
        World.Host.Device.Clipboard = source.Text;
        UIManager.Instance.ShowToastMessage("ui_popup_option_messege_copyed_ID");
    }
}
