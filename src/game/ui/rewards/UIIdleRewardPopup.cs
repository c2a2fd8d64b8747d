namespace Lumenfall.UI.Rewards;

/// <summary>Pays the gold that was earned while the player was away, doubled for an advert.</summary>
public sealed class UIIdleRewardPopup : UIPopup
{
    private const int AdvertFactor = 2;
    private const string EventShownKey = "specialpopup";

    private readonly Label rewardText;

    public UIIdleRewardPopup() => Build(Kit.Popup("ui.idle.title", Close,
        OfferKit.Showcase("gold_3", Theme.Accent).With(Kit.Icon("idle", 96).Pin(Anchor.Center, 150, 70)),
        OfferKit.Note("ui.idle.hint"),
        OfferKit.Prize(ItemType.Gold, out rewardText, Theme.Accent),
        Kit.Row(
            Kit.Button("Get", "ui.button.get", ButtonStyle.Confirm, () => OnClickGetButton(isAd: false)).Size(210, 92),
            OfferKit.AdvertButton(() => OnClickGetButton(isAd: true), "ui.idle.double").Width(318)))
        .FrameWidth(Theme.DialogWidth));

    private static UserManager User => UserManager.Instance;

    public override UIType GetUIType() => UIType.kIdleRewardPopup;

    public void OnClickGetButton(bool isAd)
    {
        if (!isAd)
        {
            Claim(isAd: false);
            return;
        }

        ADManager.Instance.ShowRewardedVideo("adreward", wasWatched =>
        {
            if (wasWatched) Claim(isAd: true);
            else UIManager.Instance.ShowToastMessage("ui.failed");
        });
    }

    /// <summary>Leaves the gold waiting. Once a day, the special event is shown in its place.</summary>
    public override void Close()
    {
        base.Close();
        if (!TimeUtility.CheckResetTime(EventShownKey)) return;

        TimeUtility.SetResetTime(EventShownKey);
        Screens.Top?.OnClickSpecialEvent();
    }

    protected override void OpenInit() => rewardText.Text = User.UserInfo.IdleReward.ToCurrencyString();

    private void Claim(bool isAd) => QMNetworkManager.Instance.SendIdleRewardRequest(isAd, _ =>
    {
        User.AddCurrency(ItemType.Gold, User.UserInfo.IdleReward * (isAd ? AdvertFactor : 1), effect: true);
        User.UserInfo.IdleReward = 0;
        base.Close();
        Screens.Bottom?.SetIdleReward();
    });
}
