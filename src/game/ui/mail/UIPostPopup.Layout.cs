/*
 * Builds the mailbox window from top to bottom: a hint beside the mail count, a recycling list
 * whose cells come from the UIPostCell template, and the receive-all button. RefillCells later
 * updates all three stored widgets.
 */
namespace Lumenfall.UI.Mail;

public sealed partial class UIPostPopup
{
    private readonly RecyclingList scrollView;
    private readonly Label countText;
    private readonly Button getAllButton;

    public UIPostPopup() => Build(Kit.Popup("ui.hud.mail", Close,
        Kit.Row(
            Kit.Label("ui.mail.hint", Theme.Hint.Left().Wrapped()).FillWidth(),
            Kit.Balance("mail", out countText).Width(116)).Padding((8, 0)).Height(56),
        Kit.List(out scrollView, UIPostCell.TemplatePath, "ui.mail.empty").Height(720),
        Kit.Button("ReceiveAll", ButtonStyle.Confirm, OnClickGetAll,
                Kit.Icon("gift", 48), Kit.Label("ui.mail.receiveall", Theme.Heading))
            .Width(360).Keep(out getAllButton)));
}
