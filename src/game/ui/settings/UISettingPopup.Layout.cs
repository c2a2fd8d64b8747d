/*
 * Lays out the settings popup: a row of option switches, two grids of links and a version line.
 * Taps go to OnValue and the OnClick handlers, while OpenInit fills the version text and Refresh
 * shows each switch's state.
 */
namespace Lumenfall.UI.Settings;

public sealed partial class UISettingPopup
{
    private const float LinkWidth = 309;

    private readonly OptionButton[] optionButtons;
    private readonly Label versionText;

    public UISettingPopup()
    {
        // OnValue takes a position in this array, so each number must match its entry's place:
        // Vibe is second and passes 1. Moving an entry without its number would make its tap
        // switch another option.
        optionButtons =
        [
            new(OptionType.Sound, "ui.sound", "sound", () => OnValue(0)),
            new(OptionType.Vibe, "ui.vibration", "vibration", () => OnValue(1)),
            new(OptionType.Push, "ui.push", "bell", () => OnValue(2)),
        ];
        Build(Kit.Popup("ui.setting.title", Close,
            Kit.Row([.. optionButtons.Select(button => button.Node)]),
            Kit.Divider(),
            Kit.Grid(2, LinkWidth, 96,
                Link("Language", "language", "ui.setting.language", ButtonStyle.Secondary, OnClickLanguage),
                Link("Coupon", "coupon", "ui.setting.coupon", ButtonStyle.Secondary, OnClickCoupon),
                Link("Account", "account", "ui.setting.account", ButtonStyle.Secondary, OnClickAccountInfo),
                Link("Support", "support", "ui.setting.support", ButtonStyle.Secondary, OnClickCustomer)),
            Kit.Divider(),
            Kit.Grid(2, LinkWidth, 84,
                Link("Terms", "document", "ui.setting.terms", ButtonStyle.Quiet, OnClickTerms),
                Link("Privacy", "lock", "ui.setting.privacy", ButtonStyle.Quiet, OnClickPrivacy),
                Link("MoreGames", "star", "ui.setting.other", ButtonStyle.Quiet, OnClickOther),
                Link("Delete", "trash", "ui.setting.delete", ButtonStyle.Danger, OnClickDelete)),
            Kit.Text(out versionText, Theme.Hint).Height(28)));
    }

    /// <summary>
    /// The nulls drop the button's own size and leave it to the grid's cell, 309 by 96 in the first
    /// grid and 309 by 84 in the second.
    /// </summary>
    private static Node Link(string name, string icon, string key, ButtonStyle style, Action onClick) =>
        Kit.Button(name, style, onClick, Kit.Icon(icon, 50), Kit.Label(key, Theme.Body.Left()).Fill()).Width(null).Height(null);
}
