using Lumenfall.UI.Rewards;

namespace Lumenfall.UI.Mail;

/// <summary>The mailbox. Mail leaves the player's list when it is received, one by one or all at once.</summary>
public sealed partial class UIPostPopup : UIPopup
{
    /// <summary>The list shown: the player's own, live.</summary>
    private static List<PostInfo> Mailbox => UserManager.Instance.UserInfo.PostInfos;

    public override UIType GetUIType() => UIType.kPostPopup;

    public void SetPopup() => RefillCells();

    public void RefillCells()
    {
        scrollView.Refill<UIPostCell>(Mailbox.Count, UpdateCell);
        getAllButton.Interactable = Mailbox.Count > 0;
        countText.Text = Mailbox.Count.ToCashString();
    }

    /// <summary>Receives a mail, or throws it away if it has nothing left to give.</summary>
    public void GetAction(PostInfo mail)
    {
        if (IsWaiting(mail))
        {
            Receive([mail], effect: true, leaves: other => other.UID == mail.UID);
            return;
        }

        QMNetworkManager.Instance.SendPostRemoveRequest(Uids([mail]), () =>
        {
            UIManager.Instance.ShowToastMessage("Expire");
            Drop(other => other.UID == mail.UID);
        });
    }

    public void OnClickGetAll()
    {
        if (Mailbox.FindAll(IsWaiting) is not [_, ..] waiting) return;

        // Mail that a fetch brings while the receive is on its way was not received, and clearing it would hide it.
        var listed = Uids(Mailbox).ToHashSet();
        Receive(waiting, effect: false, leaves: mail => listed.Contains(mail.UID ?? ""));
    }

    protected override void OpenInit() => SetPopup();

    private static bool IsWaiting(PostInfo mail) => !mail.IsReceived && mail.ExpiredTime > TimeUtility.UtcNow;

    private static List<string> Uids(List<PostInfo> mails) => mails.ConvertAll(mail => mail.UID ?? "");

    private void UpdateCell(UIPostCell cell, int index) => cell.SetCell(Mailbox[index], GetAction);

    private void Receive(List<PostInfo> mails, bool effect, Predicate<PostInfo> leaves) =>
        QMNetworkManager.Instance.SendPostReceiveRequest(Uids(mails), bundle =>
        {
            mails.ForEach(mail => mail.IsReceived = true);
            UIRewardPopup.Show(bundle);
            UserManager.Instance.AddReward(bundle, effect);
            Drop(leaves);
        });

    private void Drop(Predicate<PostInfo> leaves)
    {
        Mailbox.RemoveAll(leaves);
        SetPopup();
    }
}
