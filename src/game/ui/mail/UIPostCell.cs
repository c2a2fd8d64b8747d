/*
 * Shows one mail and passes a tap on its button to the callback it was given. The mailbox popup
 * calls SetCell for each row it fills, which stores the mail and callback for OnClickGet and
 * rewrites the texts and picture. The cell itself neither receives nor removes mail.
 */
using Lumenfall.UI.Rewards;

namespace Lumenfall.UI.Mail;

/// <summary>One mail: its first reward, its message and how long it keeps.</summary>
public sealed class UIPostCell : View
{
    public const string TemplatePath = "Prefabs/UI/PostCell";

    private readonly RewardCell reward;
    private readonly Label message, expirationDate;
    /// <summary>
    /// The envelope shares the picture area with the reward cell, and SetCell shows just one of
    /// them. The expiry node is the whole clock row.
    /// </summary>
    private readonly Node envelope, expiry;

    private PostInfo? post;
    private Action<PostInfo>? getAction;

    public UIPostCell() => Build(Kit.Card(
        Kit.Group("Picture", Kit.Icon("mail", 84).Out(out envelope), new RewardCell(100).Out(out reward).Node).Size(100),
        Kit.Column(
            Kit.Text(out message, Theme.Body.Sized(24).Left().Wrapped()).FillHeight(),
            Kit.Row(Kit.Icon("clock", 26), Kit.Text(out expirationDate, Theme.Hint.Left()).FillWidth())
                .Gap(6).Height(28).Out(out expiry)).Gap(0).Fill(),
        Kit.Button("Get", ButtonStyle.Secondary, OnClickGet, Kit.Label("ui.button.get")).Size(140, 72)).Height(132));

    /// <summary>The time that a mail has left, in its largest unit; empty for one that never expires.</summary>
    public static string ExpiryText(DateTime expiredTime, DateTime now)
    {
        // DateTime.MaxValue marks a mail without an end, and SetCell hides the clock row when it
        // gets the empty text.
        if (expiredTime == DateTime.MaxValue) return "";

        var left = expiredTime - now;
        // The first arm that fits wins, so larger units must come first. With 30 hours left, 1.25
        // days is written as 1; 60 hours are 2.5 days, and rounding to even gives 2. An expired
        // mail gives 0 minutes.
        var (key, amount) = left switch
        {
            { TotalDays: >= 1 } => ("mail_system_remain_date", left.TotalDays),
            { TotalHours: >= 1 } => ("mail_system_remain_hour", left.TotalHours),
            _ => ("mail_system_remain_min", Math.Max(0, left.TotalMinutes)),
        };
        return Texts.Format(key, (int)Math.Round(amount, MidpointRounding.ToEven));
    }

    public void SetCell(PostInfo mail, Action<PostInfo> onGet)
    {
        (post, getAction) = (mail, onGet);
        // A string-bag description holds a key to look up, while a text one is shown as it is. A
        // missing description or value leaves the message empty.
        message.Text = mail.Description switch
        {
            { StringType: StringType.kStringBag, StringValue: { } key } => Texts.Get(key),
            { StringType: StringType.kText, StringValue: { } text } => text,
            _ => "",
        };
        expirationDate.Text = ExpiryText(mail.ExpiredTime, TimeUtility.UtcNow);
        expiry.SetActive(expirationDate.Text != "");

        // A missing list and an empty one both give null here. Both nodes are set either way,
        // because the cell may have shown another mail before.
        var first = mail.RewardList?.FirstOrDefault();
        envelope.SetActive(first is null);
        reward.Node.SetActive(first is not null);
        if (first is not null) reward.SetCell(first, first.PlainAmount);
    }

    public void OnClickGet()
    {
        // The clock is read again at the tap, since the mail may have expired while the list was
        // open.
        if (post is not null && TimeUtility.UtcNow <= post.ExpiredTime) getAction?.Invoke(post);
    }
}
