/*
 * Offers a summon paid with an advert. The Open that takes a type keeps it and fills in the
 * counts; a click then plays the advert and sends the request for that type, and OnSummoned hands
 * the result to the tab's UIGachaPanel, which books it, and closes the popup. That Open has to
 * come before a click, since the button works with the type it kept.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Summon;

/// <summary>A summon paid with an advert. Each one watched makes the next draw one item more, up to a cap.</summary>
public sealed partial class UIGachaADSummonPopup : UIPopup
{
    private EquipmentType type;

    public override UIType GetUIType() => UIType.kGachaADSummonPopup;

    public void Open(EquipmentType targetType, Sprite? box)
    {
        type = targetType;
        var (user, constants) = (UserManager.Instance, LogicDataManager.Instance.Constants);
        var count = user.GetADSummonCount(type);
        gachaBoxImage.Picture = box;
        rays.Tint = SummonKind.Of(type).Color.Lighter(0.3f);
        currentCountText.Text = count.ToCashString();
        nextCountText.Text = (count + 1).ToCashString();
        maxCountText.Text = constants.ADSummonCountMax.ToCashString();
        remainText.Text = Invariant($"({user.GetADViewCount(type)}/{constants.ADSummonReset})");
        advertLook.Skin = SummonRules.AdvertButtonSkin(type);
        // The two markers exclude each other: with a cap of 10, a count of 9 still promises 10
        // next, and a count of 10 shows max.
        max.SetActive(count >= constants.ADSummonCountMax);
        next.SetActive(!max.IsActiveSelf);
        Open();
    }

    public void OnClickAdButton()
    {
        // The view count runs down, so zero means that no advert is left for this summon.
        if (UserManager.Instance.GetADViewCount(type) <= 0)
        {
            UIManager.Instance.ShowToastMessage("message.notenoughticket");
            return;
        }

        Adverts.Watch("gacha", () => QMNetworkManager.Instance.SendGachaRequest(type, multi: false, ad: true, OnSummoned));
    }

    private void OnSummoned(GachaResult result)
    {
        Screens.Bottom?.UIGachaPanel.OnSummoned(result, isAdvert: true);
        Close();
    }
}
