using static System.FormattableString;

namespace Lumenfall.UI.Ranking;

/// <summary>One row of the stage ranking.</summary>
public sealed class UIRankingPopupCell : View
{
    public const string TemplatePath = "Prefabs/UI/RankingInfoCell";

    private const int LastWithPlate = 3, LastWithNumber = 100;

    private readonly Node emptyCell, content;
    private readonly Image rankingPlate;
    private readonly Label ranking, level, name, stage;

    public UIRankingPopupCell(bool isOwn) => Build(Kit.Group("",
            Kit.Row(
                Kit.Group("Rank", Kit.Icon(out rankingPlate, 60), Kit.Text(out ranking, Theme.Heading).Size(70, 44)).Size(70, 60),
                Kit.Text(out level, Theme.Small.In(Theme.DimText).Left()).Width(80),
                Kit.Text(out name, Theme.Body.Left()).FillWidth(),
                Kit.Amount("flag", out stage, Theme.Body.In(Theme.Accent)).Skin(Skins.Flat(Theme.Outline, 20)).Size(132, 46))
                .Cover((14, 8, 18, 12)).Out(out content),
            Kit.Label("ui.ranking.unranked", Theme.Body.In(Theme.DimText)).Named("Empty").Cover(12).Out(out emptyCell))
        .Skin(isOwn ? Skins.LitCard : Skins.Card(Theme.Card)).Height(isOwn ? 92 : 80));

    public void SetCell(RankingInfo? entry)
    {
        emptyCell.SetActive(entry is null);
        content.SetActive(entry is not null);
        if (entry is null) return;

        var hasPlate = entry.Rank is >= 1 and <= LastWithPlate;
        rankingPlate.Picture = hasPlate ? SpriteManager.Instance.GetRankIconSprite(entry.Rank) : null;
        ranking.Text = hasPlate ? "" : entry.Rank > LastWithNumber ? "-" : Invariant($"{entry.Rank}");
        level.Text = Invariant($"Lv.{entry.AccountLevel}");
        name.Text = entry.AccountName ?? "";
        stage.Text = Invariant($"{entry.Score + 1}");
    }
}
