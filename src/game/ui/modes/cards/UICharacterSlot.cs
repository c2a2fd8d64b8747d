using static System.FormattableString;

namespace Lumenfall.UI.Modes;

/// <summary>A player's card, with a live picture of their character. It holds a studio until it is hidden.</summary>
public sealed partial class UICharacterSlot : View
{
    private const int LastRankWithBadge = 3;

    public OrskRenderStudio? OrskRenderStudio { get; private set; }

    /// <summary>A ranker past the last floor stands on it, as there is none above.</summary>
    private static int TopFloor => Math.Max(1, LogicDataManager.Instance.InfiniteStageDataStorage.InfiniteStageDataDict.Count);

    /// <summary>Fills the card. The mode says whether <paramref name="floor"/> is a stage, a tower floor or not shown.</summary>
    public void SetData(
        int floor, int arenaScore, int rank, int characterModel, int accountLevel, string? accountName,
        int rightItemID, double atk, int leftItemID, bool combineArenaType, GameMode mode)
    {
        // An arena card has no floor: its label would read "1F" for every rival, or stand empty.
        floorInformation.SetActive(mode != GameMode.Arena);
        floorIcon.Picture = Kit.Sprite(mode == GameMode.Infinite ? "tower" : "flag");
        if (mode == GameMode.Normal) floorText.Text = Invariant($"{floor}");
        else if (mode == GameMode.Infinite) floorText.Text = Invariant($"{Math.Clamp(floor, 1, TopFloor)}F");

        arenaScoreInformation.SetActive(!combineArenaType && arenaScore != 0);
        arenaBothInformation.SetActive(combineArenaType);
        arenaScoreText.Text = arenaBothScoreText.Text = Invariant($"{arenaScore}");
        arenaBothRankingText.Text = Invariant($"{rank}");

        rankImage.Picture = rank <= LastRankWithBadge ? SpriteManager.Instance.GetRankIconSprite(rank) : null;
        Decorate(combineArenaType ? null : rank);

        ReturnStudio();
        OrskRenderStudio = RenderTextureManager.Instance.GetOrskModelRawImage(characterModel, rightItemID, leftItemID);
        characterPreviewImage.Picture = OrskRenderStudio.renderTexture;

        accountLevelText.Text = Invariant($"{accountLevel}");
        accountNameText.Text = accountName ?? "";
        atkText.Text = atk.ToCurrencyString();
    }

    /// <summary>Fills the card from a ranking. An arena's score is points; any other counts what was cleared.</summary>
    public void SetData(RankingInfo entry, GameMode mode)
    {
        var (floor, points) = mode == GameMode.Arena ? (0, entry.Score) : (entry.Score + 1, 0);
        SetData(floor, points, entry.Rank, entry.SkinID, entry.AccountLevel, entry.AccountName,
            entry.WeaponID, entry.CombatPower, entry.ShieldID, combineArenaType: false, mode);
    }

    protected override void OnDisable() => ReturnStudio();

    private void ReturnStudio()
    {
        RenderTextureManager.Registered?.CloseOrskStudio(OrskRenderStudio);
        OrskRenderStudio = null;
    }
}
