namespace Lumenfall.UI.Settings;

/// <summary>The device's options, and the ways to the language, coupons, the account, help and the legal pages.</summary>
public sealed partial class UISettingPopup : UIPopup
{
    private static UserManager User => UserManager.Instance;

    private static ClientSettings Addresses => ClientSettings.Current;

    private static bool IsKorean => Texts.Table.CurrentLanguage == SupportLanguage.kKorean;

    public override UIType GetUIType() => UIType.kSettingPopup;

    public static void OnClickCoupon() => UIManager.Instance.Open(UIType.kCouponPopup);

    public static void OnClickAccountInfo() => UIManager.Instance.Open(UIType.kUserInfoPopup);

    public static void OnClickCustomer() => QMNetworkManager.Instance.SendCS();

    /// <summary>Asks before <see cref="OnClickReset"/>, which cannot be undone.</summary>
    public static void OnClickDelete() =>
        UIManager.Instance.ShowMessage(UIMessageType.kOkAndCancel, Texts.Get("ui.setting.delete.confirm"), OnClickReset);

    public static void OnClickReset()
    {
        // Remembered, so that a deletion whose reply is lost is finished by the next login rather than failing it.
        User.HasAskedForDeletion = true;
        NetworkManager.Instance.RequestMessage<UserDeleteResultMessage>(
            new UserDeleteRequestMessage(), _ => StartAfresh(), needsPayload: false);
    }

    public void Refresh()
    {
        foreach (var button in optionButtons) button.Show(User.GetOption(button.Option));
    }

    /// <summary>Switches the option with this place among the buttons.</summary>
    public void OnValue(int index)
    {
        if (optionButtons.ElementAtOrDefault(index) is { Option: var option })
        {
            var isOn = !User.GetOption(option);
            if (option == OptionType.Sound) SetSound(isOn);
            User.SetOption(option, isOn ? 1 : 0);
        }

        Refresh();
    }

    public void OnClickLanguage()
    {
        Close();
        UIManager.Instance.Open(UIType.kLanguagePopup);
    }

    public void OnClickTerms() => World.Host.Device.Open(IsKorean ? Addresses.KoreanTermsUrl : Addresses.TermsUrl);

    public void OnClickPrivacy() => World.Host.Device.Open(IsKorean ? Addresses.KoreanPrivacyUrl : Addresses.PrivacyUrl);

    public void OnClickOther() => World.Host.Device.Open(Addresses.MakerPageUrl);

    protected override void OpenInit()
    {
        versionText.Text = $"ver. {BuildSettings.Current.Version}";
        Refresh();
    }

    private static void SetSound(bool isOn)
    {
        SoundManager.Instance.SetBGM(isOn);
        SoundManager.Instance.SetFX(isOn);
    }

    /// <summary>Leaves the game as it was when first installed, except for its language.</summary>
    private static void StartAfresh()
    {
        var language = Texts.Table.CurrentLanguage;

        // These still read the player as they wind down, so they go first.
        TutorialManager.Instance.ResetAll();
        GameManager.Instance.ReturnToLogin();
        OrskSceneManager.Instance.LoadFirstScene();

        QMNetworkManager.Instance.LogOut();
        User.ResetUserData();
        SoundManager.Instance.StopBGM();
        SetSound(User.GetOption(OptionType.Sound));
        Texts.Table.ChangeLanguage(language);
    }
}
