/*
 * Lays out one ranking row and fills it. The short SetData unpacks a RankingInfo and passes it on
 * to the long one, which does all the writing. The same row type serves the scrolling list and the
 * player's own place below it, told apart by isMe.
 */
using static System.FormattableString;

namespace Lumenfall.UI.Modes;

/// <summary>One player's row in the arena's ranking.</summary>
public sealed class UIArenaScrollViewItem : View
{
    /// <summary>
    /// The short SetData gives this amount to each row, whatever its rank.
    /// </summary>
    private const int SeasonGold = 1000;

    private static readonly Color OwnRank = new(1, 0.87058824f, 0);

    private readonly Label rankText, accountLevelText, accountNameText, atkText, scoreText;
    private readonly UIItemSlot rewardItemSlot;

    public UIArenaScrollViewItem() => Build(Kit.Card(
        Kit.Text(out rankText, Theme.Title).Width(68),
        Kit.Column(
            Kit.Text(out accountNameText, Theme.Body.Left()).Height(32),
            Kit.Row(
                Kit.PlayerLevel(out accountLevelText),
                Kit.Amount("power", out atkText, Theme.Small)).Aligned(Align.Start).Height(30)).Gap(0).FillWidth(),
        Kit.Amount("trophy", out scoreText, Theme.Body.In(Theme.Accent)),
        Kit.Group("Reward", new UIItemSlot().Out(out rewardItemSlot).Node.Pin(Anchor.Center).Scaled(0.66f)).Size(80))
        .Height(100));

    public void SetData(
        bool isMe, int rank, int accountLevel, string? accountName, double atk, int score, int rewardItemID, int rewardItemCount)
    {
        // Skin and rank colour are set on both branches, so a row that is reused loses the
        // highlight of its last entry.
        Node.Skin(isMe ? Skins.LitCard : Skins.Card(Theme.Card));
        // A rank of 0 means no place and reads "-"; a rank of 7 reads "7".
        rankText.Text = rank == 0 ? "-" : Invariant($"{rank}");
        rankText.Color = isMe ? OwnRank : Color.White;
        accountLevelText.Text = Invariant($"{accountLevel}");
        accountNameText.Text = accountName ?? "";
        atkText.Text = atk.ToCurrencyString();
        scoreText.Text = Invariant($"{score}");
        // The icon is looked up by item ID; for a RankingInfo that is the ID of gold.
        rewardItemSlot.SetData(SpriteManager.Instance.GetRewardIconSprite(rewardItemID), rewardItemCount);
    }

    public void SetData(bool isMe, RankingInfo entry) => SetData(
        isMe, entry.Rank, entry.AccountLevel, entry.AccountName, entry.CombatPower, entry.Score, (int)ItemType.Gold, SeasonGold);
}
