using Lumenfall.UI.Modes;

namespace Lumenfall.UI.Ranking;

public sealed partial class UIRankingPopup
{
    private readonly ToggleGroup tabs;
    private readonly Podium podium;
    private readonly RecyclingList rows;
    private readonly UIRankingPopupCell userCell;

    public UIRankingPopup() => Build(Kit.Popup("ui.hud.ranking", Close,
        Kit.Tabs(out tabs, OnValueChange, "ui.ranking.stage").Size(300, 58),
        new Podium().Out(out podium).Node,
        Kit.List(out rows, UIRankingPopupCell.TemplatePath, "ui.ranking.empty").Height(490),
        new UIRankingPopupCell(isOwn: true).Out(out userCell).Node.Named("UserCell")));
}
