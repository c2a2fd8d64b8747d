/*
 * Takes an id and a recovery code, asks for confirmation, then stores the pair in UserManager and
 * starts the login. The button and the code field's submit share OnClickOK.
 */
namespace Lumenfall.UI.Settings;

/// <summary>On the title: logs in with the id and recovery code that another device's account screen shows.</summary>
public sealed class UIRecoverPopup : UIPopup
{
    private readonly TextField idField, codeField;

    public UIRecoverPopup()
    {
        Build(Kit.Popup("login.recover", Close,
            Forms.Intro("key", "ui.recover.desc"),
            Forms.Captioned("ui.account.id", Kit.Field("ID", out idField, "ui.recover.placeholder")),
            Forms.Captioned("ui.account.code", Kit.Field("Code", out codeField, "ui.recover.placeholder")),
            Kit.Button("OK", "ui.button.okay", ButtonStyle.Confirm, OnClickOK)));
        codeField.Submitted += OnClickOK;
    }

    public override UIType GetUIType() => UIType.kRecoverPopup;

    public void OnClickOK()
    {
        // Copied out before the popup closes: the confirmation's callback runs later and must not
        // depend on the fields, which OpenInit empties.
        var (id, code) = (idField.Text, codeField.Text);
        if (id is "" || code is "")
        {
            UIManager.Instance.ShowToastMessage("ui_account_recover_error_incorrect");
            return;
        }

        Close();
        UIManager.Instance.ShowMessage(UIMessageType.kOkAndCancel, Texts.Get("ui_account_recover_caution"), () =>
        {
            // Saved before the login starts, so that the pair is already in place when OnLogin
            // runs.
            UserManager.Instance.SaveUserRecoverInfo(id, code);
            LoginSceneMaster.OnLogin();
        });
    }

    protected override void OpenInit() => idField.Text = codeField.Text = "";
}
