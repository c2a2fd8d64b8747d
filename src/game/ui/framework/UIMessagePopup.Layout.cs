/*
 * Lays out the message popup's text and its two buttons, which SetMessagePopup fills for each
 * message.
 */
namespace Lumenfall.UI;

public sealed partial class UIMessagePopup
{
    private readonly Label messageText, okText, cancelText;
    /// <summary>
    /// Its visibility also steers OnBackPressed: when hidden and without a cancel action, the back
    /// key counts as OK.
    /// </summary>
    private readonly Node cancelButton;

    public UIMessagePopup() => Build(Kit.Popup("ui.message.title", onClose: null,
        Kit.Text(out messageText, Theme.Paragraph).MinSize(0, 130).Margin((10, 8)),
        Kit.Row(
            Kit.Button("Cancel", ButtonStyle.Secondary, OnClickCancel, Kit.Text(out cancelText, Theme.Heading))
                .Out(out cancelButton),
            Kit.Button("OK", ButtonStyle.Confirm, OnClickOk, Kit.Text(out okText, Theme.Heading))).Gap(20))
        .FrameWidth(Theme.DialogWidth));
}
