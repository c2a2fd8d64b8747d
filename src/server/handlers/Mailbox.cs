namespace Lumenfall.Server;

/// <summary>The mailbox. A mail leaves it when it is received.</summary>
internal static class Mailbox
{
    /// <summary>Sends a mail that never expires for each reward, since the client shows only a mail's first.</summary>
    public static void Deliver(Player player, string textKey, IEnumerable<RewardInfo> rewards) =>
        player.Account.Mail.AddRange(rewards.Select(reward => new PostInfo
        {
            UID = Guid.NewGuid().ToString("N"),
            Owner = player.Account.Uid,
            PostType = PostType.kGift,
            Description = new StringInfo { StringType = StringType.kStringBag, StringValue = textKey },
            RewardList = [reward],
            SendTime = player.Now,
            ExpiredTime = DateTime.MaxValue,
        }));

    public static PostDataResultMessage List(Player player, PostDataRequestMessage request) =>
        new() { PostList = player.Account.Mail };

    public static PostReceiveResultMessage Receive(Player player, PostReceiveRequestMessage request)
    {
        var named = new HashSet<string?>(request.PostList ?? []);
        var received = player.Account.Mail.FindAll(mail => named.Contains(mail.UID) && mail.ExpiredTime > player.Now);
        Require(received.Count > 0, Unavailable);

        player.Account.Mail.RemoveAll(received.Contains);
        return new PostReceiveResultMessage { RewardResult = player.Grant(received.SelectMany(mail => mail.RewardList ?? [])) };
    }

    /// <summary>Only expired mail can be thrown away, so a stray request never loses goods.</summary>
    public static PostRemoveResultMessage Remove(Player player, PostRemoveRequestMessage request)
    {
        var named = new HashSet<string?>(request.PostList ?? []);
        player.Account.Mail.RemoveAll(mail => named.Contains(mail.UID) && mail.ExpiredTime <= player.Now);
        return new PostRemoveResultMessage();
    }
}
