/*
 * A tap only marks a language in index, and OnClickConfirmBt is what hands it to the text table.
 * Opening marks the current language, so the confirm button starts out disabled. Refresh redraws
 * the choices and the button from that one field.
 */
namespace Lumenfall.UI.Settings;

/// <summary>The choice of the interface's language, which takes effect when it is confirmed.</summary>
public sealed partial class UILanguagePopup : UIPopup
{
    private SupportLanguage index;

    public override UIType GetUIType() => UIType.kLanguagePopup;

    public void OnClickLanguage(SupportLanguage language)
    {
        index = language;
        Refresh();
    }

    public void OnClickConfirmBt()
    {
        if (index == Texts.Table.CurrentLanguage) return;

        Texts.Table.ChangeLanguage(index);
        // Calling the base skips the override below, so a confirmed change does not reopen the
        // settings popup as a plain close does.
        base.Close();
    }

    public override void Close()
    {
        base.Close();
        UIManager.Instance.Open(UIType.kSettingPopup);
    }

    protected override void OpenInit() => OnClickLanguage(Texts.Table.CurrentLanguage);

    private void Refresh()
    {
        foreach (var (language, face, check) in choices)
        {
            check.SetActive(language == index);
            face.Skin(language == index ? Skins.LitCard : Skins.Card(Theme.Card));
        }

        confirmLook.SetStyle(index == Texts.Table.CurrentLanguage ? ButtonStyle.Disabled : ButtonStyle.Confirm);
    }
}
